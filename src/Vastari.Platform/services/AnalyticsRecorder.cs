namespace Vastari.Platform;

/// <summary>Both analytics services for tests: every report in the order it was sent.</summary>
public sealed class AnalyticsRecorder : IEventAnalytics, ICustomEventAnalytics
{
    private readonly List<RecordedAnalyticsEvent> _events = new();

    /// <summary>Event and custom reports, interleaved as sent.</summary>
    public IReadOnlyList<RecordedAnalyticsEvent> Events => _events;

    /// <summary>Each report as one line: "event level_start level=L1", "custom MatchWin Arena=3".</summary>
    public IEnumerable<string> Lines => _events.Select(e => e.ToString());

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        _events.Add(new RecordedAnalyticsEvent(AnalyticsService.Event, name, parameters.ToArray()));

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? data = null) =>
        _events.Add(new RecordedAnalyticsEvent(AnalyticsService.Custom, name,
            data?.Select(kv => AnalyticsParameter.From(kv.Key, kv.Value)).ToArray() ?? []));

    public void Clear() => _events.Clear();
}
