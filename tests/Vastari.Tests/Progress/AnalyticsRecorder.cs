using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>Installs itself as the custom-event analytics service and records what is sent, as "name" or "name Key=Value".</summary>
internal sealed class AnalyticsRecorder : ICustomEventAnalytics, IDisposable
{
    public AnalyticsRecorder() => Analytics.Custom = this;

    public List<string> Events { get; } = new();

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventData = null) =>
        Events.Add(eventData == null ? eventName : eventName + " " + string.Join(" ", eventData.Select(p => $"{p.Key}={p.Value}({p.Value.GetType().Name})")));

    public void Dispose()
    {
        if (ReferenceEquals(Analytics.Custom, this)) Analytics.Custom = null;
    }
}
