namespace Vastari.Platform;

/// <summary>The event analytics service: an event name with an ordered list of named parameters. Sent and forgotten.</summary>
public interface IEventAnalytics
{
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
