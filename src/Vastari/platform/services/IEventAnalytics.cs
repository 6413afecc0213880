namespace Vastari.Platform;

/// <summary>The event analytics service: an event name with an ordered list of named parameters. Sent and forgotten.</summary>
public interface IEventAnalytics
{
    /// <summary>Logs one event with its parameters in order.</summary>
    void LogEvent(string eventName, params (string Name, object Value)[] parameters);
}
