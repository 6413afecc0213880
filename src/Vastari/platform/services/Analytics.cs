namespace Vastari.Platform;

/// <summary>The analytics services the host installs at launch; none installed means reports go nowhere.</summary>
public static class Analytics
{
    /// <summary>The event analytics service, or null.</summary>
    public static IEventAnalytics? Events { get; set; }

    /// <summary>The custom-event analytics service, or null.</summary>
    public static ICustomEventAnalytics? Custom { get; set; }
}
