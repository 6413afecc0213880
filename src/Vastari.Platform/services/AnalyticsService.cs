namespace Vastari.Platform;

/// <summary>Which analytics service a report went to.</summary>
public enum AnalyticsService
{
    Event,
    Custom,
}
