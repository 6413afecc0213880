using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Everything a host reaches outside the engine: the backend's devices and the outside services. A host
/// is given one record when it starts and keeps it for its life; game code reaches the services through
/// <see cref="Services"/>. <see cref="Headless"/> is the stand-in set of tests and tools; a backend replaces
/// what it has with <c>with</c>.
/// </summary>
/// <param name="TextMeasurer">Measures label text in the fonts that draw it.</param>
/// <param name="FrameCapture">Reads drawn frames and camera targets back.</param>
/// <param name="PortraitRenderer">Draws models alone for portraits.</param>
/// <param name="ScreenRay">Turns a screen point into a world ray for pointer calls on objects; null: no object is ever under the pointer.</param>
/// <param name="Audio">Plays sources; owned by the host, which disposes it.</param>
public sealed record EngineDevices(
    ITextMeasurer TextMeasurer,
    IFrameCapture FrameCapture,
    IPortraitRenderer PortraitRenderer,
    Func<Vector2, (Vector3 Origin, Vector3 Direction)?>? ScreenRay,
    IAudioDevice Audio,
    IEventAnalytics EventAnalytics,
    ICustomEventAnalytics CustomEventAnalytics,
    IPurchaseService Purchases,
    IArRaycaster ArRaycaster,
    IArSession ArSession,
    IGestureInput Gestures,
    IShareSheet ShareSheet)
{
    // What engine code reads when no host runs (content checks, plain unit tests).
    private static readonly EngineDevices Idle = Headless(ServiceRecorders.Create());

    /// <summary>No window and no sound: approximate text, flat captures and portraits, no screen ray, and <paramref name="recorders"/> for every service.</summary>
    public static EngineDevices Headless(ServiceRecorders recorders) => new(
        TextMeasurer: ApproximateTextMeasurer.Instance,
        FrameCapture: Platform.FrameCapture.HeadlessDevice,
        PortraitRenderer: FlatPortraitRenderer.Instance,
        ScreenRay: null,
        Audio: new SilentAudioDevice(),
        EventAnalytics: recorders.Analytics,
        CustomEventAnalytics: recorders.Analytics,
        Purchases: recorders.Purchases,
        ArRaycaster: recorders.ArRaycaster,
        ArSession: recorders.ArSession,
        Gestures: recorders.Gestures,
        ShareSheet: recorders.ShareSheet);

    /// <summary>The running host's devices, else the idle stand-ins.</summary>
    internal static EngineDevices InUse => GameHost.Current?.Devices ?? Idle;
}
