using System.Diagnostics;
using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>
/// The whole game booted headless from the shipped content on a save store of its own, with a first monster
/// hatched, then driven as a player would for as long as asked: through every scene by the loading screen,
/// and battles of level 1 fought by clicks. The baseline is taken after one warm-up round of every scene and
/// a battle, so what is built once per run (caches, the compiled code) is in it.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private static readonly string[] Scenes = [SceneCatalog.LoadingName, SceneCatalog.LobbyName, SceneCatalog.BattleName, SceneCatalog.PhotoName];
    private readonly string _folder;
    private readonly bool _ownsFolder;
    private readonly TestHost _host;
    private readonly GameRun _run;
    private int _sceneLoads;
    private int _won;

    /// <param name="frameDelta">Seconds per frame; a coarse step fights the same battles in fewer frames.</param>
    /// <param name="dataFolder">The data folder to play in, kept afterwards; null plays in a temporary one removed at the end.</param>
    public SoakRun(int seed = 11, float frameDelta = 1f / 20f, string? dataFolder = null)
    {
        _ownsFolder = dataFolder == null;
        _folder = dataFolder ?? Directory.CreateTempSubdirectory("vastari-soak-").FullName;
        _host = TestHost.Start(seed, frameDelta);
        _run = GameBoot.Start(_host.Host, _folder) ?? throw new InvalidOperationException("The game did not start: " + string.Join("\n", Log.History));
        SceneManager.SceneLoaded += CountLoad;
        Until(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName, "the lobby");
        for (var tap = 0; tap < 3; tap++) Click("Egg");
        Until(() => SaveData.Instance!.MonstersCollection.Count == 1, "the first hatch");
    }

    /// <summary>Loads every scene by the loading screen until <paramref name="sceneLoads"/> loads are done, then fights <paramref name="battles"/> battles.</summary>
    public SoakReport Soak(int sceneLoads, int battles)
    {
        RoundOfScenes();
        Fight();
        var baseline = SoakSnapshot.Take(_host.Host);
        var clock = Stopwatch.StartNew();
        (_sceneLoads, _won) = (0, 0);
        while (_sceneLoads < sceneLoads) RoundOfScenes();
        var loads = _sceneLoads;
        for (var i = 0; i < battles; i++) Fight();
        clock.Stop();
        return new SoakReport(loads, battles, _won, baseline, SoakSnapshot.Take(_host.Host), clock.Elapsed);
    }

    public void Dispose()
    {
        SceneManager.SceneLoaded -= CountLoad;
        _run.Dispose();
        _host.Dispose();
        if (_ownsFolder) Directory.Delete(_folder, recursive: true);
    }

    private void CountLoad(string scene)
    {
        if (Scenes.Contains(scene)) _sceneLoads++;
    }

    // Lobby → photo mode → lobby → battle (its first turn) → lobby: every scene, each reached by the loading screen.
    private void RoundOfScenes()
    {
        Go(SceneCatalog.PhotoName);
        _host.Step(5);
        Go(SceneCatalog.LobbyName);
        Go(SceneCatalog.BattleName);
        Until(() => BattleSystem.Instance?.State == BattleState.PLAYERTURN, "the first turn");
        Go(SceneCatalog.LobbyName);
    }

    private void Fight()
    {
        _run.Content.LevelManifest.currrentLevel = _run.Content.LevelManifest.AllLevels.First(l => l.LevelID == 1);
        Go(SceneCatalog.BattleName);
        for (var turn = 0; turn < 300; turn++)
        {
            Until(() => Shown is CanvasType.Battle_Win or CanvasType.Battle_Lose or CanvasType.Battle_Party
                || (Shown == CanvasType.none && BattleSystem.Instance!.State == BattleState.PLAYERTURN), "the player's turn or the end");
            if (Shown is CanvasType.Battle_Win or CanvasType.Battle_Lose)
            {
                if (Shown == CanvasType.Battle_Win) _won++;
                Go(SceneCatalog.LobbyName);
                return;
            }
            _host.Step();
            if (Shown == CanvasType.Battle_Party) Click(new[] { "Slot1", "Slot2" }.First(Interactable));
            else Click(Enumerable.Range(1, 4).Select(i => "Move" + i).FirstOrDefault(Interactable) ?? "DefendButton");
        }
        throw new InvalidOperationException("A battle did not end in 300 turns.");
    }

    private static CanvasType? Shown => CanvasManager.Instance?.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : null;

    private bool Interactable(string name) => _host.Find(name)?.GetComponent<Button>()?.IsInteractable == true;

    // The headless host records every sound and analytics event for tests to read; that record is the
    // harness's, not the game's, so it is emptied as the game goes to each scene.
    private void Go(string scene)
    {
        _host.Audio.Clear();
        _host.Recorders.Analytics.Clear();
        SceneLoader.Load(scene);
        _host.Step();
        Until(() => SceneManager.ActiveSceneName == scene, $"the scene {scene}");
        _host.Step();
    }

    private void Click(string name)
    {
        _host.Step();
        if (!_host.Click(name)) throw new InvalidOperationException($"'{name}' did not take the click (scene {SceneManager.ActiveSceneName}).");
    }

    private void Until(Func<bool> condition, string what)
    {
        if (!_host.StepUntil(condition, 20_000)) throw new InvalidOperationException($"Timed out waiting for {what} (scene {SceneManager.ActiveSceneName}, canvas {Shown}).");
    }
}
