namespace Vastari;

/// <summary>Which stats a move's damage uses: <c>Physical</c> one pair, every other value the magic pair.</summary>
public enum AttackCategories
{
    Physical = 0,
    Magical = 1,
    Status = 2,
}
