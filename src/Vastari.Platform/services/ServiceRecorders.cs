namespace Vastari.Platform;

/// <summary>A recorder for each outside service, typed for tests (see <see cref="EngineDevices.Headless"/>).</summary>
public sealed record ServiceRecorders(
    AnalyticsRecorder Analytics,
    PurchaseRecorder Purchases,
    ArRaycastRecorder ArRaycaster,
    ArSessionRecorder ArSession,
    GestureRecorder Gestures,
    ShareSheetRecorder ShareSheet)
{
    /// <summary>A fresh recorder for every service.</summary>
    public static ServiceRecorders Create() =>
        new(new AnalyticsRecorder(), new PurchaseRecorder(), new ArRaycastRecorder(), new ArSessionRecorder(), new GestureRecorder(), new ShareSheetRecorder());
}
