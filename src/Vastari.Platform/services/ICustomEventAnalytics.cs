namespace Vastari.Platform;

/// <summary>The custom-event analytics service: an event name, with or without a dictionary of named values. Sent and forgotten.</summary>
public interface ICustomEventAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object>? data = null);
}
