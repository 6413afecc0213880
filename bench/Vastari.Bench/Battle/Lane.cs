/*
 * Sums one configuration's windows through Add, then Report divides the totals, so a longer window
 * weighs more than a shorter one. Report needs at least one Add first, because it indexes the
 * sorted window rates.
 */
namespace Vastari.Bench.Battle;

/// <summary>What one configuration of the battle benchmark measured over its windows.</summary>
internal sealed class Lane(string name, bool wholeScreen)
{
    /// <summary>
    /// One rate per window, since the running totals cannot yield the lowest, highest or median.
    /// </summary>
    private readonly List<double> _rates = new();
    private int _battles;
    private double _seconds;
    private double _cpuSeconds;
    private long _frames;
    private int _collections;
    private long _bytes;
    private int _won;
    private int _lost;

    public string Name => name;

    public bool WholeScreen => wholeScreen;

    /// <summary>Battles per second over all its windows.</summary>
    public double Rate => _battles / _seconds;

    public void Add(int battles, double seconds, double cpuSeconds, long frames, int collections, long bytes, int won, int lost)
    {
        _rates.Add(battles / seconds);
        _battles += battles;
        _seconds += seconds;
        _cpuSeconds += cpuSeconds;
        _frames += frames;
        _collections += collections;
        _bytes += bytes;
        _won += won;
        _lost += lost;
    }

    public string Report()
    {
        // Sorts into a new list; with an even count the median is the upper middle one, so four
        // windows give index 2, the third lowest.
        var rates = _rates.Order().ToList();
        return $"{name}: {Rate:F0} battles/s (windows {rates[0]:F0}–{rates[^1]:F0}, median {rates[rates.Count / 2]:F0}; won {_won}, lost {_lost}), "
            + $"{_battles / _cpuSeconds:F0} per second of the process's CPU time; "
            + $"{(double)_frames / _battles:F1} frames per battle, {_seconds * 1e6 / _frames:F2} µs per frame, "
            + $"{_collections} gen-0 collections, {_bytes / 1024.0 / _battles:F1} KB allocated per battle";
    }
}
