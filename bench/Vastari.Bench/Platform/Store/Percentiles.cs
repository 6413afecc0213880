using System.Globalization;

namespace Vastari.Bench.Platform.Store;

/// <summary>Median, p99 and max of a set of timings in milliseconds.</summary>
internal static class Percentiles
{
    public static string Describe(List<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        double At(double q) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];
        return string.Create(CultureInfo.InvariantCulture,
            $"n={sorted.Count} median={At(0.5):F3} ms p99={At(0.99):F3} ms max={sorted[^1]:F3} ms");
    }
}
