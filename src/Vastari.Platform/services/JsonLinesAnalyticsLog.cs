using System.Text.Json;

namespace Vastari.Platform;

/// <summary>
/// The desktop's analytics services: every report is appended as one JSON object per line to a file in
/// the data folder, e.g. <c>{"time":"…","service":"event","name":"level_start","parameters":[{"name":"level","value":"L1"}]}</c>.
/// A file that cannot be written is reported once in the log; the game goes on either way. Past 1 MB the file
/// is moved to <see cref="PreviousFileName"/> (replacing the one before), as the game's log is, so it never grows without end.
/// </summary>
public sealed class JsonLinesAnalyticsLog : IEventAnalytics, ICustomEventAnalytics
{
    /// <summary>The file name inside the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    /// <summary>The file the log is moved to once it passes <see cref="RotateAt"/>.</summary>
    public const string PreviousFileName = "analytics.previous.jsonl";

    /// <summary>The size past which the file is moved aside.</summary>
    public const long RotateAt = 1 << 20;

    private readonly Func<DateTimeOffset> _clock;
    private bool _failed;

    /// <summary>Writes to <paramref name="path"/>; <paramref name="clock"/> stamps each line (the UTC clock unless given).</summary>
    public JsonLinesAnalyticsLog(string path, Func<DateTimeOffset>? clock = null)
    {
        Path = path;
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
    }

    /// <summary>The log in the data folder.</summary>
    public static JsonLinesAnalyticsLog InDataFolder() => new(System.IO.Path.Combine(AppPaths.DataFolder, FileName));

    public string Path { get; }

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        Append("event", name, w =>
        {
            w.WriteStartArray("parameters");
            foreach (var p in parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", p.Name);
                WriteValue(w, "value", p.Value);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        });

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? data = null) =>
        Append("custom", name, w =>
        {
            if (data == null) return;
            w.WriteStartObject("data");
            foreach (var (key, value) in data) WriteValue(w, key, AnalyticsParameter.From(key, value).Value);
            w.WriteEndObject();
        });

    private void Append(string service, string name, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", _clock());
            w.WriteString("service", service);
            w.WriteString("name", name);
            body(w);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            long length;
            using (var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                buffer.WriteTo(file);
                length = file.Length;
            }
            if (length > RotateAt) File.Move(Path, System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!, PreviousFileName), overwrite: true);
            _failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failed) Log.Warning($"Analytics report '{name}' could not be written to {Path}: {e.Message}");
            _failed = true;
        }
    }

    private static void WriteValue(Utf8JsonWriter w, string property, object value)
    {
        switch (value)
        {
            case long l: w.WriteNumber(property, l); break;
            case double d when double.IsFinite(d): w.WriteNumber(property, d); break;
            default: w.WriteString(property, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
