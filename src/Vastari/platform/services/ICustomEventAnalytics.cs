namespace Vastari.Platform;

/// <summary>The custom-event analytics service: an event name with an optional dictionary of named values. Sent and forgotten.</summary>
public interface ICustomEventAnalytics
{
    /// <summary>Sends one event; the game never reads a result.</summary>
    void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventData = null);
}
