/*
 * Loads one run's statistics from JSON, keeping the two readiness times optional and rejecting a
 * null in any other figure.
 */
using System.Text.Json;

namespace Vastari.Bench.Desktop;

/// <summary>The figures of one run's --frame-stats file that the comparisons use.</summary>
internal sealed record FrameStatsFile(double FrameMsMedian, double FrameMsP95, int DrawCalls, int Triangles, int Quads, int Texts,
    double? ContentReadyS, double FirstFrameS, double? InputReadyS, double PeakRssMb, double BytesPerFrameMedian, double BytesPerFrameMax, int FramesThatAllocated,
    int SteadyFrames, double CpuMsPerFrame)
{
    public static FrameStatsFile Read(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        // Null for a property that is present but not a number; a property that is absent makes
        // GetProperty throw.
        double? Number(string name) => root.GetProperty(name).ValueKind == JsonValueKind.Number ? root.GetProperty(name).GetDouble() : null;
        // Stops the comparison here, naming the file and figure, rather than letting a missing
        // value reach the medians.
        double Required(string name) => Number(name) ?? throw new InvalidDataException($"{path}: '{name}' is null (a run shorter than the warm-up?)");
        // The casts drop any fraction, so a median of 120.5 draw calls is kept as 120.
        return new FrameStatsFile(Required("frameMsMedian"), Required("frameMsP95"), (int)Required("drawCallsMedian"), (int)Required("trianglesMedian"),
            (int)Required("quadsMedian"), (int)Required("textsMedian"), Number("contentReadyS"), Required("firstFrameS"), Number("inputReadyS"), Required("peakRssMb"),
            Required("allocatedBytesPerFrameMedian"), Required("allocatedBytesPerFrameMax"), (int)Required("framesThatAllocated"),
            (int)Required("steadyFrames"), Required("cpuMsPerFrame"));
    }
}
