namespace Vastari;

/// <summary>
/// Collection hooks. Raisers invoke them directly (<c>MonstersEvents.OnEvolve?.Invoke(m)</c>), so they are
/// plain static delegates rather than events.
/// </summary>
public static class MonstersEvents
{
    /// <summary>Declared for a level-up announcement; nothing raises it.</summary>
    public static Action<Monster>? OnNewLevel;
    /// <summary>A monster evolves (raised by <see cref="Monster.EvolveMonster"/>).</summary>
    public static Action<Monster>? OnEvolve;
    /// <summary>A monster hatched from an egg.</summary>
    public static Action<Monster>? OnEggBrokeEvent;
    /// <summary>The favourite changed; the flag tells the favourite display to show the model at once.</summary>
    public static Action<Monster, bool>? OnChangeFavoriteMonster;
}
