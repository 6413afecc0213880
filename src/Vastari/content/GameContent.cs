namespace Vastari;

/// <summary>
/// Everything loaded from the content folder: the data assets the game plays with, in the orders that
/// give saved ids their meaning, and the generated models, icons and sounds. Read-only after loading.
/// </summary>
public sealed class GameContent
{
    internal GameContent() { }

    /// <summary>Species by asset name.</summary>
    public IReadOnlyDictionary<string, MonsterBase> Species { get; internal set; } = new Dictionary<string, MonsterBase>();

    /// <summary>Every species in manifest order: a species' saved id is its position here.</summary>
    public List<MonsterBase> SpeciesById { get; internal set; } = new();

    public IReadOnlyDictionary<string, MoveBase> Moves { get; internal set; } = new Dictionary<string, MoveBase>();

    /// <summary>Item definitions by asset name.</summary>
    public IReadOnlyDictionary<string, ItemBase> Items { get; internal set; } = new Dictionary<string, ItemBase>();

    /// <summary>Every item definition in manifest order: an item's saved id is its position here.</summary>
    public List<ItemBase> ItemsById { get; internal set; } = new();

    /// <summary>The icon of each item definition, by the item's asset name.</summary>
    public IReadOnlyDictionary<string, IconImage> ItemIcons { get; internal set; } = new Dictionary<string, IconImage>();

    /// <summary>The shop's catalogue in display order (the sections follow the groups).</summary>
    public List<Item> ShopCatalogue { get; } = new();

    /// <summary>The bank page's offers: coins for gems.</summary>
    public List<Item> BankOffers { get; } = new();

    public List<GemPack> GemPacks { get; } = new();

    /// <summary>The levels in map order.</summary>
    public List<LevelDefinition> Levels { get; internal set; } = new();

    public IReadOnlyDictionary<string, EggPool> EggPools { get; internal set; } = new Dictionary<string, EggPool>();

    /// <summary>The pool of the very first egg (the starters).</summary>
    public EggPool? FirstEgg { get; internal set; }

    /// <summary>The pool of every later egg.</summary>
    public EggPool? GeneralEgg { get; internal set; }

    public BattleSettings? BattleSettings { get; internal set; }

    /// <summary>Each species' model, silhouette and portrait framing, by species asset name.</summary>
    public IReadOnlyDictionary<string, MonsterModel> Models { get; internal set; } = new Dictionary<string, MonsterModel>();

    /// <summary>Particle effects by name (moves' effects, explosions and the battle effects).</summary>
    public IReadOnlyDictionary<string, EffectDefinition> Effects { get; internal set; } = new Dictionary<string, EffectDefinition>();

    public BattleEffects? BattleEffects { get; internal set; }

    public IconSet Icons { get; internal set; } = null!;

    public SoundBank Sounds { get; internal set; } = null!;
}
