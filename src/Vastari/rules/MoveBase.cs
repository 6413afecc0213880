using Vastari.Platform;

namespace Vastari;

/// <summary>A move definition: read-only at run time.</summary>
public sealed class MoveBase : DataAsset
{
    internal int id;
    internal string name = "";
    internal bool isProjectile;
    internal string description = "";
    internal MonsterType type;
    public AttackCategories categorie;
    internal int damage;
    internal int staminaCost;
    internal SceneObject? particle;
    internal float fxDuration;

    /// <summary>Which of the four attack animations the attacker plays (0 to 3; other values play none).</summary>
    public int Id => id;
    /// <summary>Display name. Hides the asset name, which stays reachable as <see cref="DataAsset.Name"/>.</summary>
    public new string Name => name;
    public bool IsProjectile => isProjectile;
    public string Description => description;
    public MonsterType Type => type;
    public AttackCategories Categorie => categorie;
    /// <summary>The move's power.</summary>
    public int Damage => damage;
    public int StaminaCost => staminaCost;
    /// <summary>The move's visual effect template.</summary>
    public SceneObject? Particle => particle;
}
