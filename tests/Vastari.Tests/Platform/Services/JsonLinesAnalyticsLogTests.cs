/*
 * Checks the analytics log that writes each report as one JSON line, from its line format to its
 * rotation and its behaviour when the file cannot be written. Most tests build a
 * JsonLinesAnalyticsLog on a path in a temporary folder with a fixed clock, report through
 * LogEvent or CustomEvent, and read the file back. The last one installs a log in a host as both
 * analytics services and reports through the static Services class. Dispose shuts the host down
 * and deletes the folder.
 */
using System.Text.Json;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Services;

public sealed class JsonLinesAnalyticsLogTests : IDisposable
{
    /// <summary>
    /// Passed in as the log's clock, so that the written time can be compared as exact text.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 1, 2, 12, 0, 0, TimeSpan.Zero);
    private readonly string _folder = Directory.CreateTempSubdirectory("vastari-analytics-").FullName;
    private readonly TestHost _host = TestHost.Start();

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Parses every line as a document of its own, so a report broken across two lines would throw
    /// here.
    /// </summary>
    private JsonElement[] ReadLines(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();

    [Fact]
    public void Past_its_size_limit_the_log_is_moved_aside_once_replacing_the_one_before_and_goes_on_afresh()
    {
        var path = Path.Combine(_folder, JsonLinesAnalyticsLog.FileName);
        var previous = Path.Combine(_folder, JsonLinesAnalyticsLog.PreviousFileName);
        File.WriteAllText(previous, "the older log\n");
        // The line break puts the file one byte past RotateAt before the log is first used, so the
        // first report already meets an oversized file.
        File.WriteAllText(path, new string('x', (int)JsonLinesAnalyticsLog.RotateAt) + "\n");
        var log = new JsonLinesAnalyticsLog(path, () => Noon);

        log.CustomEvent("MatchWin");
        log.CustomEvent("New_MonsterFlamo");

        var moved = File.ReadAllLines(previous);
        // The first report still lands at the end of the oversized file, which makes two lines,
        // and only the second starts the new one. A first line of RotateAt characters shows that
        // the older log was replaced, not added to.
        Assert.Equal((2, (int)JsonLinesAnalyticsLog.RotateAt), (moved.Length, moved[0].Length));
        Assert.Contains("MatchWin", moved[1]);
        Assert.Equal(["New_MonsterFlamo"], ReadLines(path).Select(l => l.GetProperty("name").GetString()));
    }

    [Fact]
    public void Each_report_is_one_json_line_with_its_parameters_in_order()
    {
        // The folder "sub" does not exist yet, so the log has to create it.
        var path = Path.Combine(_folder, "sub", JsonLinesAnalyticsLog.FileName);
        var log = new JsonLinesAnalyticsLog(path, () => Noon);
        log.LogEvent(AnalyticsNames.EventShare,
            new AnalyticsParameter(AnalyticsNames.ParameterContent, "Dragão \"azul\"\nlinha"),
            new AnalyticsParameter(AnalyticsNames.ParameterContentType, "AR Photo"));
        log.CustomEvent("MatchWin", new Dictionary<string, object> { ["Arena"] = 3 });
        log.CustomEvent("New_MonsterFlamo");

        var lines = ReadLines(path);
        Assert.Equal(3, lines.Length);
        Assert.Equal("2026-01-02T12:00:00+00:00", lines[0].GetProperty("time").GetString());
        Assert.Equal("event", lines[0].GetProperty("service").GetString());
        Assert.Equal("share", lines[0].GetProperty("name").GetString());
        // LogEvent parameters are an array of name and value pairs, which keeps their order.
        // CustomEvent data is an object keyed by name, and numbers in it stay JSON numbers.
        var parameters = lines[0].GetProperty("parameters").EnumerateArray().Select(p => (p.GetProperty("name").GetString(), p.GetProperty("value").GetString())).ToArray();
        Assert.Equal(new (string?, string?)[] { ("content", "Dragão \"azul\"\nlinha"), ("content_type", "AR Photo") }, parameters);

        Assert.Equal("custom", lines[1].GetProperty("service").GetString());
        Assert.Equal(3, lines[1].GetProperty("data").GetProperty("Arena").GetInt64());
        // A custom event without data leaves the property out instead of writing null.
        Assert.False(lines[2].TryGetProperty("data", out _));
    }

    [Fact]
    public void A_log_that_cannot_be_written_warns_once_and_the_game_goes_on()
    {
        // An ordinary file stands where the log needs a folder, so every write fails. Two reports
        // are made, yet a single warning may appear.
        var blocker = Path.Combine(_folder, "file");
        File.WriteAllText(blocker, "");
        var log = new JsonLinesAnalyticsLog(Path.Combine(blocker, "analytics.jsonl"), () => Noon);
        Log.ClearHistory();
        log.LogEvent(AnalyticsNames.EventLevelStart, new AnalyticsParameter(AnalyticsNames.ParameterLevel, "L1"));
        log.LogEvent(AnalyticsNames.EventLevelEnd);
        Assert.Single(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("Analytics report"));
    }

    [Fact]
    public void A_host_given_the_log_reports_into_the_data_folder_and_a_test_host_brings_fresh_recorders()
    {
        // The data folder has to be set first, because InDataFolder takes its path from it.
        AppPaths.UseDataFolder(_folder);
        var log = JsonLinesAnalyticsLog.InDataFolder();
        using (TestHost.Start(devices: d => d with { EventAnalytics = log, CustomEventAnalytics = log }))
        {
            Vastari.Platform.Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelUp, new AnalyticsParameter(AnalyticsNames.ParameterCharacter, "Flamo"));
            Vastari.Platform.Services.CustomEventAnalytics.CustomEvent("New_EvolutionFlamar");
        }
        Assert.Equal(new[] { "level_up", "New_EvolutionFlamar" },
            ReadLines(Path.Combine(_folder, JsonLinesAnalyticsLog.FileName)).Select(l => l.GetProperty("name").GetString()));

        using var next = TestHost.Start();
        Vastari.Platform.Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelStart, new AnalyticsParameter(AnalyticsNames.ParameterLevelName, "AR Level"));
        Vastari.Platform.Services.CustomEventAnalytics.CustomEvent("MatchWin", new Dictionary<string, object> { ["Arena"] = 2 });
        Assert.Equal(new[] { "event level_start level_name=AR Level", "custom MatchWin Arena=2" }, next.Recorders.Analytics.Lines);
        // The outer host was started first and stays alive throughout, yet its recorder receives
        // none of the four reports: the static services follow the host started later.
        Assert.Empty(_host.Recorders.Analytics.Events);
    }
}
