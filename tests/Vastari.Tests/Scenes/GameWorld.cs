using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>
/// The whole game booted headless from the shipped content, on a save store in its own temporary folder.
/// <see cref="Relaunch"/> ends the run and boots the next one on the same store, as a new launch would.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-game-" + Guid.NewGuid().ToString("N"));
    private readonly int _seed;
    private readonly Func<EngineDevices, EngineDevices>? _devices;

    private GameWorld(int seed, Func<EngineDevices, EngineDevices>? devices)
    {
        _seed = seed;
        _devices = devices;
        Boot();
    }

    public TestHost Host { get; private set; } = null!;
    public GameRun Run { get; private set; } = null!;
    public GameContent Content => Run.Content;
    public SaveData Save => SaveData.Instance!;
    public string Scene => SceneManager.ActiveSceneName;

    /// <summary>The canvas the lobby or battle shows, if any.</summary>
    public CanvasType? Shown => CanvasManager.Instance?.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : null;

    /// <param name="devices">Swaps fakes into the host's headless devices, as <see cref="TestHost.Start"/> does.</param>
    public static GameWorld Start(int seed = 7, Func<EngineDevices, EngineDevices>? devices = null) => new(seed, devices);

    /// <param name="betweenRuns">Called with the data folder while no game holds it (to damage a file, say).</param>
    public void Relaunch(Action<string>? betweenRuns = null)
    {
        Run.Dispose();
        Host.Dispose();
        betweenRuns?.Invoke(_folder);
        Boot();
    }

    /// <summary>Steps until <paramref name="scene"/> is built and its components have started.</summary>
    public void UntilScene(string scene, int maxFrames = 600)
    {
        if (!Host.StepUntil(() => Scene == scene, maxFrames)) throw new Xunit.Sdk.XunitException($"Still in '{Scene}' waiting for '{scene}'.");
        Host.Step();
    }

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 20_000)
    {
        if (!Host.StepUntil(condition, maxFrames)) throw new Xunit.Sdk.XunitException($"Timed out waiting for {what} (scene {Scene}, canvas {Shown}).");
    }

    /// <summary>
    /// Runs a frame (no player clicks in the frame a screen appears: its switchers start in the next), then
    /// clicks through the pointer routing after laying the screen out; true when the button took it.
    /// </summary>
    public bool Click(string name) => Click(Host.Get(name).GetComponent<Button>()!);

    /// <inheritdoc cref="Click(string)"/>
    public bool Click(Button button)
    {
        Host.Step();
        UiSystem.Active!.UpdateLayout();
        return Host.Click(button);
    }

    public bool Interactable(string name) => Host.Get(name).GetComponent<Button>()!.IsInteractable;

    /// <summary>Taps the egg until it opens; returns the hatchling.</summary>
    public Monster Hatch()
    {
        var owned = Save.MonstersCollection.Count;
        for (var tap = 0; tap < 3; tap++) Assert.True(Click("Egg"), $"tap {tap + 1} reached the egg");
        Assert.Equal(owned + 1, Save.MonstersCollection.Count);
        Host.Step();
        return Save.MonstersCollection[^1];
    }

    /// <summary>
    /// Fights the battle shown by clicks: on each player turn the first move the monster can pay for, else
    /// defend; after a faint the first reserve that can still fight. True when it ends on the win screen,
    /// false on the lose screen.
    /// </summary>
    public bool FightByClicks()
    {
        for (var turn = 0; turn < 200; turn++)
        {
            StepUntil(() => Shown is CanvasType.Battle_Win or CanvasType.Battle_Lose
                || Shown == CanvasType.Battle_Party
                || (Shown == CanvasType.none && BattleSystem.Instance!.State == BattleState.PLAYERTURN), "the player's turn or the end");
            if (Shown == CanvasType.Battle_Win) return true;
            if (Shown == CanvasType.Battle_Lose) return false;
            Host.Step();
            if (Shown == CanvasType.Battle_Party)
            {
                Assert.True(Click(new[] { "Slot1", "Slot2" }.First(n => Host.Find(n) != null && Interactable(n))), "a reserve was sent in");
                continue;
            }
            var move = Enumerable.Range(1, 4).Select(i => "Move" + i).FirstOrDefault(n => Host.Find(n) != null && Interactable(n));
            Assert.True(Click(move ?? "DefendButton"), "the turn's action was clickable");
        }
        throw new Xunit.Sdk.XunitException("The battle did not end in 200 turns.");
    }

    /// <summary>The level map's button of level <paramref name="id"/>.</summary>
    public LevelUIController LevelButton(int id) =>
        Host.Get("LevelScroll").GetComponentsInChildren<LevelUIController>(includeInactive: true).Single(b => b._levelData?.LevelID == id);

    public void Dispose()
    {
        Run.Dispose();
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Boot()
    {
        Host = TestHost.Start(_seed, devices: _devices);
        Log.ClearHistory();
        Run = GameBoot.Start(Host.Host, _folder) ?? throw new InvalidOperationException("The game did not start: " + string.Join("\n", Log.History));
    }
}
