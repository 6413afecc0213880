/*
 * Collects the time between successive Tick calls, one per frame, and formats the sorted samples
 * as a single RESULT line.
 */
using System.Diagnostics;

namespace Vastari.Bench.Desktop;

/// <summary>Wall time of each loop iteration after a warm-up, summarised as median and 95th percentile.</summary>
internal sealed class FrameTimer(int warmup)
{
    private readonly List<double> _ms = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _ticks;

    public void Tick()
    {
        var elapsed = _clock.Elapsed.TotalMilliseconds;
        _clock.Restart();
        // The post-increment compares the old count, so a warm-up of 60 drops 61 ticks, and 160
        // ticks leave 99 samples.
        if (_ticks++ > warmup) _ms.Add(elapsed);
    }

    public string Summary(int triangles)
    {
        // Needs at least one sample, or the indexing below throws.
        var sorted = _ms.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var p95 = sorted[(int)(sorted.Length * 0.95)];
        var rss = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        return FormattableString.Invariant($"RESULT median_ms={median:0.000} p95_ms={p95:0.000} frames={sorted.Length} triangles={triangles} peak_rss_mb={rss:0}");
    }
}
