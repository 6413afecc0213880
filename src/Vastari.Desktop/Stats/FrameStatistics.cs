using System.Diagnostics;
using System.Text.Json;
using Vastari.Platform;

namespace Vastari.Desktop.Stats;

/// <summary>
/// Collects each presented frame's wall time, GL draw calls, triangles, UI quads and texts and the bytes
/// the main thread allocated, the process's CPU time over those frames, plus the start-up marks, and writes
/// them at exit as one JSON object. Frame figures skip the first second after the first presented frame
/// (window warm-up, loading screen); the longest pause the garbage collector made in one frame counts every frame,
/// as scene changes (which collect) come early too.
/// <paramref name="takesInput"/> says whether the screen now takes the player's input.
/// </summary>
internal sealed class FrameStatistics(string path, Func<bool> takesInput)
{
    private const double WarmUpSeconds = 1.0;

    private readonly List<float> _frameMs = new(1 << 16);
    private readonly List<int> _drawCalls = new(1 << 16);
    private readonly List<int> _triangles = new(1 << 16);
    private readonly List<int> _quads = new(1 << 16);
    private readonly List<int> _texts = new(1 << 16);
    private readonly List<long> _allocated = new(1 << 16);
    private long _firstPresent;
    private long _lastPresent;
    private long _lastAllocated;
    private TimeSpan _lastPause;
    private double _gcPauseMsMax;
    // CPU time of every thread of the process (the GL driver's render threads too) at the present before the
    // first steady frame and at the last one: on a software renderer it holds steady where wall time swings with load.
    private TimeSpan? _steadyCpuStart;
    private TimeSpan _lastCpu;
    private double? _firstFrameS;
    private double? _inputReadyS;
    private long _allocatedBeforeFirstFrame;
    private int _frames;

    /// <summary>Call right after a frame is presented, with what that frame drew.</summary>
    public void FramePresented(int quads, int texts)
    {
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _frames++;
        if (_firstFrameS == null)
        {
            _firstFrameS = ProcessClock.SecondsSinceStart();
            _firstPresent = now;
            _allocatedBeforeFirstFrame = GC.GetTotalAllocatedBytes();
        }
        else if (Stopwatch.GetElapsedTime(_firstPresent, now).TotalSeconds > WarmUpSeconds)
        {
            _steadyCpuStart ??= _lastCpu;
            _frameMs.Add((float)Stopwatch.GetElapsedTime(_lastPresent, now).TotalMilliseconds);
            _drawCalls.Add(GlDrawCounter.DrawCalls);
            _triangles.Add(GlDrawCounter.Triangles);
            _quads.Add(quads);
            _texts.Add(texts);
            _allocated.Add(allocated - _lastAllocated);
        }
        var pause = GC.GetTotalPauseDuration();
        _gcPauseMsMax = Math.Max(_gcPauseMsMax, (pause - _lastPause).TotalMilliseconds);
        _lastPause = pause;
        if (_inputReadyS == null && takesInput()) _inputReadyS = ProcessClock.SecondsSinceStart();
        _lastPresent = now;
        _lastCpu = Environment.CpuUsage.TotalTime;
        _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        GlDrawCounter.Reset();
    }

    /// <summary>Writes the JSON file; false, with the reason logged, when it cannot be written.</summary>
    public bool TryWrite()
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var stream = File.Create(full);
            Write(stream);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The frame statistics '{path}' cannot be written: {e.Message}");
            return false;
        }
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        var ms = _frameMs.Order().ToArray();
        json.WriteStartObject();
        json.WriteNumber("frames", _frames);
        Number(json, "frameMsMedian", Percentile(ms, 0.5));
        Number(json, "frameMsP95", Percentile(ms, 0.95));
        Number(json, "frameMsP99", Percentile(ms, 0.99));
        Number(json, "frameMsMax", ms.Length > 0 ? ms[^1] : null);
        json.WriteNumber("steadyFrames", ms.Length);
        Number(json, "cpuMsPerFrame", _steadyCpuStart is { } start && ms.Length > 0 ? (_lastCpu - start).TotalMilliseconds / ms.Length : null);
        Number(json, "drawCallsMedian", Median(_drawCalls));
        Number(json, "trianglesMedian", Median(_triangles));
        Number(json, "quadsMedian", Median(_quads));
        Number(json, "textsMedian", Median(_texts));
        Number(json, "contentReadyS", ContentLoader.LastFinishedUtc is { } loaded ? ProcessClock.SecondsAt(loaded) : null);
        Number(json, "firstFrameS", _firstFrameS);
        Number(json, "inputReadyS", _inputReadyS);
        Number(json, "allocatedMbBeforeFirstFrame", _allocatedBeforeFirstFrame / (1024.0 * 1024.0));
        Number(json, "allocatedBytesPerFrameMedian", Median(_allocated));
        Number(json, "allocatedBytesPerFrameMax", _allocated.Count > 0 ? _allocated.Max() : null);
        json.WriteNumber("framesThatAllocated", _allocated.Count(b => b > 0));
        Number(json, "gcPauseMsMax", _gcPauseMsMax);
        json.WriteNumber("peakRssMb", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), 1));
        json.WriteEndObject();
    }

    // Null (JSON null) when there is nothing to measure, such as a run shorter than the warm-up.
    private static void Number(Utf8JsonWriter json, string name, double? value)
    {
        if (value is { } v) json.WriteNumber(name, Math.Round(v, 3));
        else json.WriteNull(name);
    }

    private static double? Percentile(float[] sorted, double q) =>
        sorted.Length == 0 ? null : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * q))];

    private static double? Median<T>(List<T> values) where T : struct, IComparable<T>, IConvertible
    {
        if (values.Count == 0) return null;
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2].ToDouble(null);
    }
}
