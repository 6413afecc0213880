using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A monster instance: a species plus what changes in play. A reference record: the collection, the
/// party and a battle unit may hold the same object, and all see one another's changes.
/// Derived stats are recomputed from the species and the level on every read.
/// </summary>
public sealed partial class Monster
{
    /// <summary>
    /// The highest level: the last one whose next threshold, (level + 1)³, still fits a 32-bit integer, so
    /// no experience formula overflows. Loading clamps stored levels to 1 … this.
    /// </summary>
    public const int MaxLevel = 1289;

    private MonsterBase _base = null!;
    /// <summary>Position of the species in the monster manifest; re-attaches <see cref="Base"/> after loading.</summary>
    public int baseID;
    private int _level;
    public int Exp;
    public int ExpLastLevel;
    public int ExpNextLevel;
    public int HP;
    public int Stamina;
    public List<Move> Moves = new();
    /// <summary>Type-chart factor of this monster's last attack.</summary>
    public float _effect;

    /// <summary>The species; null only on a placeholder that screens skip.</summary>
    public MonsterBase Base { get => _base; set => _base = value; }

    public int Level { get => _level; set => _level = value; }

    /// <summary>An evolution is available. Written by the rules below and by the save store when loading.</summary>
    public bool HasNewEvolution { get; internal set; }

    /// <summary>Whether this monster's last attack was a critical hit.</summary>
    public bool _isCritical { get; set; }

    public int MaxHp => Scaled(_base.MaxHp, 50f) + _level + 10;
    public int MaxStamina => Scaled(_base.MaxStamina, 25f) + _level + 10;
    public int Attack => Scaled(_base.Attack, 100f) + 5;
    public int Defense => Scaled(_base.Defense, 100f) + 5;
    public int MgAttack => Scaled(_base.MgAttack, 100f) + 5;
    public int MgDefense => Scaled(_base.MgDefense, 100f) + 5;
    public int Speed => Scaled(_base.Speed, 100f) + 5;

    /// <summary>Full HP and stamina, the moves of the current level, and the level's experience thresholds.</summary>
    public void Init()
    {
        HP = MaxHp;
        Stamina = MaxStamina;
        Moves = new List<Move>();
        foreach (var learnable in _base.LearnableMoves)
        {
            if (learnable.Level <= _level) Moves.Add(new Move(learnable.Base));
        }
        UpdateExpInfo();
    }

    /// <summary>The current level began at level³ experience; the next begins at (level + 1)³ (both saturate at the int range).</summary>
    public void UpdateExpInfo()
    {
        ExpLastLevel = Cube(_level);
        ExpNextLevel = Cube((long)_level + 1);
    }

    /// <summary>Adds experience without passing the int range, then levels up while the next threshold is reached, up to <see cref="MaxLevel"/>.</summary>
    public void GainExp(int exp)
    {
        Exp = (int)Math.Clamp((long)Exp + exp, 0, int.MaxValue);
        while (Exp >= ExpNextLevel && _level < MaxLevel)
        {
            _level++;
            UpdateExpInfo();
        }
    }

    // 1291³ is the first cube past the int range (and a larger level's cube would pass the long range too).
    internal static int Cube(long n) => n > MaxLevel + 1 ? int.MaxValue : n < -(MaxLevel + 1) ? int.MinValue : (int)(n * n * n);

    /// <summary>Raises the evolution flag once the level reaches the species' evolution level; never clears it.</summary>
    public void CheckNewEvolution()
    {
        if (_level >= _base.EvolveLevel) HasNewEvolution = true;
    }

    /// <summary>
    /// Consumes the evolution flag and announces the evolution; the save store's handler swaps the species
    /// wherever the monster is kept.
    /// </summary>
    public void EvolveMonster()
    {
        HasNewEvolution = false;
        Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelUp, new AnalyticsParameter(AnalyticsNames.ParameterCharacter, _base.Name));
        MonstersEvents.OnEvolve?.Invoke(this);
    }

    // The product is an integer product and the division single precision, floored, as the stat curve has
    // always been computed; changing either shifts stats at some levels. The product is taken in 64 bits and
    // the result saturates, so no stored level or stat can wrap it around.
    // (.NET converts an out-of-range float to int by saturating.)
    private int Scaled(int baseValue, float divisor) => (int)MathF.Floor((long)baseValue * _level / divisor);
}
