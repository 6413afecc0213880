namespace Vastari.Platform;

/// <summary>
/// A seedable random source. <see cref="Gameplay"/> serves the rules (battle and egg draws) so a seed
/// replays a game; <see cref="Cosmetic"/> serves effects, so adding a particle never changes a battle.
/// </summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int seed) => _random = new Random(seed);

    /// <summary>The source for every draw the rules make.</summary>
    public static RandomSource Gameplay { get; private set; } = new(Environment.TickCount);

    /// <summary>The source for particles, wobble and other looks.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(Environment.TickCount ^ 0x5bd1e995);

    /// <summary>Reseeds both shared sources (the host does this from <c>--seed</c> or a test's seed).</summary>
    public static void SeedAll(int seed)
    {
        Gameplay = new RandomSource(seed);
        Cosmetic = new RandomSource(unchecked(seed * 31 + 17));
    }

    /// <summary>Starts this source over from <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [min, maxExclusive); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(_random.Next(0, 16_777_217) / 16_777_216.0);
}
