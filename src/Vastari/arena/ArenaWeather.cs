namespace Vastari;

/// <summary>What drifts through an arena's air.</summary>
internal enum ArenaWeather
{
    Pollen,
    Snowfall,
    Motes,
    Embers,
    Fireflies,
    Wind,
}
