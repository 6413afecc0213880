using System.Text.Json;

namespace Vastari.Bench.Desktop;

/// <summary>
/// The desktop tool's figures as one JSON object, for a run to be compared with a later one. Start-up is the lobby's
/// (a fresh data folder, as a new player starts), or the battle sandbox's when only the battle was measured.
/// </summary>
internal static class DesktopComparisonFile
{
    public static void Write(string path, IReadOnlyDictionary<string, SceneComparison> scenes)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject("scenes");
        foreach (var (name, s) in scenes)
        {
            json.WriteStartObject(name);
            json.WriteNumber("cpuRatio", Math.Round(s.CpuRatio, 3));
            json.WriteNumber("frameRatio", Math.Round(s.FrameRatio, 3));
            json.WriteNumber("peakRssMb", Math.Round(s.PeakRssMb, 1));
            json.WriteNumber("framesThatAllocated", s.FramesThatAllocated);
            json.WriteNumber("frames", s.Frames);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        var start = scenes.TryGetValue("lobby", out var lobby) ? lobby : scenes.Values.FirstOrDefault();
        Number(json, "firstFrameS", start?.FirstFrameS);
        Number(json, "inputReadyS", start?.InputReadyS);
        json.WriteEndObject();
        Console.WriteLine($"figures written to {path}");
    }

    private static void Number(Utf8JsonWriter json, string name, double? value)
    {
        if (value is { } v) json.WriteNumber(name, Math.Round(v, 3));
        else json.WriteNull(name);
    }
}
