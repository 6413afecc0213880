namespace Vastari.Platform;

/// <summary>
/// Where the game finds the outside services: those in the running host's <see cref="EngineDevices"/>
/// (recorders when no host runs).
/// </summary>
public static class Services
{
    public static IEventAnalytics EventAnalytics => EngineDevices.InUse.EventAnalytics;

    public static ICustomEventAnalytics CustomEventAnalytics => EngineDevices.InUse.CustomEventAnalytics;

    public static IPurchaseService Purchases => EngineDevices.InUse.Purchases;

    public static IArRaycaster ArRaycaster => EngineDevices.InUse.ArRaycaster;

    public static IArSession ArSession => EngineDevices.InUse.ArSession;

    public static IGestureInput Gestures => EngineDevices.InUse.Gestures;

    public static IShareSheet ShareSheet => EngineDevices.InUse.ShareSheet;
}
