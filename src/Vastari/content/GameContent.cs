using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Everything loaded from the content folder: the data assets the game plays with — the manifests whose
/// orders give saved ids their meaning, the levels, egg pools and the player data that ties them
/// together — lookups by asset name, and the generated models, effects, icons and sounds.
/// Read-only after loading; <see cref="Activate"/> hooks the assets up for a run.
/// </summary>
public sealed class GameContent
{
    internal GameContent() { }

    /// <summary>Species by asset name.</summary>
    public IReadOnlyDictionary<string, MonsterBase> Species { get; internal set; } = new Dictionary<string, MonsterBase>();

    public IReadOnlyDictionary<string, MoveBase> Moves { get; internal set; } = new Dictionary<string, MoveBase>();

    /// <summary>Item definitions by asset name.</summary>
    public IReadOnlyDictionary<string, ItemBase> Items { get; internal set; } = new Dictionary<string, ItemBase>();

    /// <summary>Every species in id order.</summary>
    public MonsterManifest MonsterManifest { get; } = new() { Name = nameof(MonsterManifest) };

    /// <summary>Every item definition in id order.</summary>
    public ItensBaseManifest ItemManifest { get; } = new() { Name = nameof(ItensBaseManifest) };

    /// <summary>The shop's catalogue in display order (the sections follow the groups).</summary>
    public ItensDataManifest ShopCatalogue { get; } = new() { Name = nameof(ItensDataManifest) };

    /// <summary>The bank page's offers: coins for gems.</summary>
    public List<Item> BankOffers { get; } = new();

    public List<GemPack> GemPacks { get; } = new();

    /// <summary>The levels in map order.</summary>
    public LevelDataManifest LevelManifest { get; } = new() { Name = nameof(LevelDataManifest) };

    public IReadOnlyDictionary<string, EggData> EggPools { get; internal set; } = new Dictionary<string, EggData>();

    /// <summary>The pool of the very first egg (the starters).</summary>
    public EggData? FirstEgg { get; internal set; }

    /// <summary>The pool of every later egg.</summary>
    public EggData? GeneralEgg { get; internal set; }

    /// <summary>The wallet asset, wired to the manifests and pools; a fresh install holds the new-game eggs.</summary>
    public PlayerData PlayerData { get; } = new() { Name = nameof(PlayerData) };

    public BattleSettings? BattleSettings { get; internal set; }

    /// <summary>Each species' model, silhouette and portrait framing, by species asset name.</summary>
    public IReadOnlyDictionary<string, MonsterModel> Models { get; internal set; } = new Dictionary<string, MonsterModel>();

    /// <summary>Particle effects by name (moves' effects, explosions and the battle effects).</summary>
    public IReadOnlyDictionary<string, EffectDefinition> Effects { get; internal set; } = new Dictionary<string, EffectDefinition>();

    public BattleEffects? BattleEffects { get; internal set; }

    /// <summary>The icon of each item definition, by the item's asset name.</summary>
    public IReadOnlyDictionary<string, Sprite> ItemIcons { get; internal set; } = new Dictionary<string, Sprite>();

    public IconSet Icons { get; internal set; } = null!;

    public SoundBank Sounds { get; internal set; } = null!;

    /// <summary>Every data asset, those referred to before those that refer to them.</summary>
    public IEnumerable<DataAsset> Assets =>
        Moves.Values.Cast<DataAsset>().Concat(Species.Values).Concat(Items.Values).Append(MonsterManifest).Append(ItemManifest).Append(ShopCatalogue)
            .Concat(LevelManifest.AllLevels.Select(l => l.EnemyParty)).Concat(LevelManifest.AllLevels).Append(LevelManifest)
            .Concat(EggPools.Values).Append(PlayerData).Concat(BattleSettings == null ? [] : [BattleSettings]);

    /// <summary>Tells every asset it is loaded (the level manifest then listens to the level map and the battle). Call once per run.</summary>
    public void Activate()
    {
        foreach (var asset in Assets) asset.OnLoaded();
    }

    /// <summary>Tells every asset the run is over, in reverse order.</summary>
    public void Deactivate()
    {
        foreach (var asset in Assets.Reverse()) asset.OnUnloaded();
    }
}
