namespace Vastari.Platform;

/// <summary>One report seen by an <see cref="AnalyticsRecorder"/>; a custom event's dictionary becomes its parameters.</summary>
public sealed record RecordedAnalyticsEvent(AnalyticsService Service, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    public override string ToString() =>
        string.Join(' ', new[] { Service == AnalyticsService.Event ? "event" : "custom", Name }.Concat(Parameters.Select(p => p.ToString())));
}
