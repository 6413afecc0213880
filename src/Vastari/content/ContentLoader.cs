using System.Diagnostics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Loads the content folder: reads every data file, builds the data assets, generates the models, icons
/// and sounds, and checks every reference and rule the game relies on. Problems never stop loading, so
/// one run reports all of them; callers must not start the game unless the load is clean.
/// </summary>
public static class ContentLoader
{
    private static string? _cacheRoot;
    private static long _lastFinishedTicks;

    /// <summary>The content folder copied beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// From now on, loads keep what they generate (pixels, samples) under <paramref name="root"/> and read it
    /// back on later starts while the content and the build are unchanged; null generates everything.
    /// </summary>
    public static void CacheGeneratedIn(string? root) => Volatile.Write(ref _cacheRoot, root);

    /// <summary>When the last load finished (UTC), or null before any has.</summary>
    public static DateTime? LastFinishedUtc => Interlocked.Read(ref _lastFinishedTicks) is > 0 and var ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;

    /// <summary>Loads <paramref name="folder"/> (default: <see cref="DefaultFolder"/>); <paramref name="progress"/>, if given, hears the fraction done after each phase (from the loading thread).</summary>
    public static ContentLoad Load(string? folder = null, Action<float>? progress = null) => Load(folder, progress, Volatile.Read(ref _cacheRoot));

    /// <summary>Loads as <see cref="Load(string?, Action{float}?)"/> does, caching what it generates under <paramref name="cacheRoot"/> (null: none).</summary>
    internal static ContentLoad Load(string? folder, Action<float>? progress, string? cacheRoot)
    {
        folder ??= DefaultFolder;
        var problems = new ContentProblems();
        var content = new GameContent();
        if (!Directory.Exists(folder))
        {
            problems.Add("content", "(folder)", "", "the content folder is missing");
            return new ContentLoad(content, problems.All);
        }
        var file = (string name) => ContentFile.Read(folder, name, problems);
        var clock = Stopwatch.StartNew();
        var cache = cacheRoot != null ? GeneratedCache.Open(cacheRoot, folder) : GeneratedCache.None;
        // The fractions are the phases' usual shares of the loading time.
        void Phase(string name, float done)
        {
            Log.Debug($"Content: {name} in {clock.Elapsed.TotalMilliseconds:0} ms.");
            clock.Restart();
            progress?.Invoke(done);
        }

        // The sounds and the icons are read beside the effects, moves and species (the sounds' samples are made
        // later, when wanted), each reporting its problems first as when it ran first; only what uses them waits:
        // the models and items the icons, the levels (which name tracks) the sounds.
        var soundProblems = new ContentProblems();
        var sounds = Task.Run(() => SoundLoader.Load(folder, soundProblems, cache));
        var iconProblems = new ContentProblems();
        var icons = Task.Run(() => IconLoader.Load(ContentFile.Read(folder, "icons.json", iconProblems), iconProblems, cache));
        content.Effects = EffectLoader.Load(file("effects.json"), problems, out var battleEffects);
        content.BattleEffects = battleEffects;
        Phase("effects", 0.05f);
        content.Moves = MoveLoader.Load(file("moves.json"), content.Effects, problems);
        var species = MonsterBaseLoader.Load(file("monsters.json"), content.Moves, problems);
        content.Species = species;
        Phase("moves and species", 0.1f);
        content.Icons = icons.GetAwaiter().GetResult();
        Phase("waiting for the icons", 0.4f);
        content.Models = ModelLoader.Load(folder, species, content.Icons.CardMasks, problems, cache);
        Phase("models", 0.7f);
        var itemIcons = new Dictionary<string, Sprite>();
        var items = ItemLoader.Load(file("items.json"), content.Icons.Icons, itemIcons, problems);
        content.Items = items;
        content.ItemIcons = itemIcons;
        ShopLoader.Load(file("shop.json"), items, content, problems);

        var manifest = file("manifests.json");
        var lockFile = file(IdLock.FileName);
        content.MonsterManifest.allBaseMonsters = ManifestLoader.Load(manifest, lockFile, "species", species, "content/monsters.json", problems);
        content.ItemManifest.allItensBase = ManifestLoader.Load(manifest, lockFile, "items", items, "content/items.json", problems);

        content.Sounds = sounds.GetAwaiter().GetResult();
        problems.Prepend(iconProblems);
        problems.Prepend(soundProblems);
        Phase("waiting for the sounds", 0.97f);
        content.LevelManifest._levelDataList = LevelLoader.Load(file("levels.json"), species, content.Sounds.Music, problems);
        content.EggPools = EggLoader.Load(file("eggs.json"), species, problems, out var first, out var general, out var newGameEggs);
        (content.FirstEgg, content.GeneralEgg) = (first, general);
        content.BattleSettings = BattleSettingsLoader.Load(file("battle.json"), problems);
        Wire(content, newGameEggs);
        Phase("items, manifests, levels and eggs", 1f);
        Interlocked.Exchange(ref _lastFinishedTicks, DateTime.UtcNow.Ticks);
        return new ContentLoad(content, problems.All);
    }

    // The references the assets hold to one another, as an editor would have authored them.
    private static void Wire(GameContent content, int newGameEggs)
    {
        var player = content.PlayerData;
        player._allMonsters = content.MonsterManifest;
        player._leveldataManifest = content.LevelManifest;
        player._eggsData = new[] { content.FirstEgg, content.GeneralEgg }.OfType<EggData>().ToList();
        player._eggAmount = newGameEggs;
        player.EggCount.Value = newGameEggs;
        content.LevelManifest._playerData = player;
        foreach (var level in content.LevelManifest.AllLevels)
        {
            level._LevelManifestData = content.LevelManifest;
            level._playerData = player;
        }
        foreach (var pool in content.EggPools.Values) pool._playerData = player;
    }
}
