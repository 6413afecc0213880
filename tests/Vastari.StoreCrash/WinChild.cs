using Vastari;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>
/// The real game, headless, as the crash child of <see cref="CrashMode.Win"/>: <see cref="Setup"/> hatches a
/// strong party into a new data folder; <see cref="Run"/> boots the game on it and wins battle after battle
/// (the next level to open, else a replay of level 1), saying "win ID first|replay" inside each win hook and
/// "ack N STATE end" once its reward is paid, with the stored win keys as JSON.
/// </summary>
internal static class WinChild
{
    private const int PartyLevel = 60;
    private const int Seed = 11;
    // Coarse frames: the battle's timed presentation passes in few steps.
    private const float FrameDelta = 1f / 15f;
    private const int FramesAfterWin = 5;

    /// <summary>Ends an "ack" line: a line the kill cut short lacks it and acknowledges nothing.</summary>
    public const string AckEnd = "end";

    public static int Setup(string folder)
    {
        using var game = Boot(folder);
        var content = game.Run.Content;
        content.PlayerData.EggAmount = 3;
        foreach (var species in content.FirstEgg!._monsterBase.Take(3))
        {
            var monster = new Monster { Base = species.Base, Level = PartyLevel, Exp = species.Base.GetExpForLevel(PartyLevel) };
            monster.Init();
            MonstersEvents.OnEggBrokeEvent?.Invoke(monster);
        }
        return SaveData.Instance!.Party.Count == 3 ? 0 : 1;
    }

    public static int Run(string folder, TextWriter output)
    {
        using var game = Boot(folder);
        output.WriteLine("ready");
        var content = game.Run.Content;
        for (var wins = 1; ; )
        {
            var (level, first) = NextLevel(content);
            content.LevelManifest.UpdateLevel(level);
            SceneLoader.Load(SceneCatalog.BattleName);
            game.Until(() => SceneManager.ActiveSceneName == SceneCatalog.BattleName && BattleSystem.Instance != null);
            var pilot = new SceneObject("WinPilot").AddComponent<WinPilot>();
            pilot.say = output.WriteLine;
            pilot.winLine = $"win {level.LevelID} {(first ? "first" : "replay")}";
            game.Until(() => pilot.Ended != null);
            if (pilot.Ended == BattleState.WON)
            {
                game.Host.Step(FramesAfterWin);
                output.WriteLine($"ack {wins++} {WinState.ToJson(WinState.Read(KeyValueStore.Current))} {AckEnd}");
            }
            SceneLoader.Load(SceneCatalog.LobbyName);
            game.Until(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName);
        }
    }

    // The first open level not yet completed, else level 1 again.
    private static (LevelData Level, bool First) NextLevel(GameContent content)
    {
        var store = KeyValueStore.Current;
        var levels = content.LevelManifest.AllLevels.Where(l => l.LevelID != 0).ToList();
        var next = levels.FirstOrDefault(l => !store.GetBool(SaveKeys.LevelLocked(l.LevelID), l.locked)
                                              && !store.GetBool(SaveKeys.LevelCompleted(l.LevelID), l.levelComplete));
        return next is null ? (levels[0], false) : (next, true);
    }

    private static HeadlessGame Boot(string folder)
    {
        var host = TestHost.Start(Seed, FrameDelta);
        var run = GameBoot.Start(host.Host, folder) ?? throw new InvalidOperationException("The game did not start.");
        var game = new HeadlessGame(host, run);
        game.Until(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName);
        game.Host.Step();
        return game;
    }
}
