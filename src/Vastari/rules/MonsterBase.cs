using Vastari.Platform;

namespace Vastari;

/// <summary>A species: authored base values, move table and next evolution phase. Read-only at run time.</summary>
public sealed class MonsterBase : DataAsset
{
    internal string _monsterName = "";
    internal string description = "";
    internal int _evolveLevel;
    internal MonsterBase? nextPhase;
    internal SceneObject? _model;
    internal Sprite? _photo;
    // Shoots the photo when first shown, so a start does not render every species' portrait before the first screen.
    internal Func<Sprite>? _photoSource;
    public Sprite? MonsterPhoto => _photo ??= _photoSource?.Invoke();
    /// <summary>Silhouette template used by the collection screens.</summary>
    public SceneObject? monsterMask;
    internal MonsterType type1;
    internal MonsterType type2;
    internal int maxHp;
    internal int maxStamina;
    internal int attack;
    internal int defense;
    internal int mgAttack;
    internal int mgDefense;
    internal int speed;
    internal int expYield;
    internal List<LearnableMoves> learnableMoves = new();

    /// <summary>Display name, and the key by which the save store matches monsters.</summary>
    public string MonsterName => _monsterName;
    public string Description => description;
    /// <summary>Level from which a monster of this species may evolve.</summary>
    public int EvolveLevel => _evolveLevel;
    /// <summary>The species this one evolves into; null for a final form.</summary>
    public MonsterBase? NextPhase => nextPhase;
    /// <summary>The 3D model template instantiated for battle, the favourite display and the AR photo.</summary>
    public SceneObject? MonsterModel => _model;
    /// <summary>Primary element: the only one the damage rules read.</summary>
    public MonsterType Type1 => type1;
    public MonsterType Type2 => type2;
    public int MaxHp => maxHp;
    public int MaxStamina => maxStamina;
    public int Attack { get => attack; set => attack = value; }
    public int Defense { get => defense; set => defense = value; }
    public int MgAttack { get => mgAttack; set => mgAttack = value; }
    public int MgDefense { get => mgDefense; set => mgDefense = value; }
    public int Speed => speed;
    /// <summary>A defeated enemy pays (ExpYield × level) / 7 into the battle's experience pot.</summary>
    public int ExpYield => expYield;
    public List<LearnableMoves> LearnableMoves => learnableMoves;

    /// <summary>Total experience at which <paramref name="level"/> begins: level³.</summary>
    public int GetExpForLevel(int level) => Monster.Cube(level);
}
