namespace Vastari.Platform;

/// <summary>The recorders installed by <see cref="Services.UseRecorders"/>, typed for tests.</summary>
public sealed record ServiceRecorders(
    AnalyticsRecorder Analytics,
    PurchaseRecorder Purchases,
    ArRaycastRecorder ArRaycaster,
    ArSessionRecorder ArSession,
    GestureRecorder Gestures,
    ShareSheetRecorder ShareSheet);
