using Vastari.Desktop.Audio;
using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>The devices a desktop run gives its host: the window's, raylib's sound, and the outside services.</summary>
internal static class DesktopDevices
{
    /// <summary>
    /// The game logs analytics into the data folder and reads gestures from the pointer; the demo, the battle
    /// sandbox and the bench write nothing there and keep recorders. Purchases, AR and the share sheet have no
    /// desktop implementation yet, so every run records them.
    /// </summary>
    public static EngineDevices Compose(RaylibBackend window, IAudioDevice audio, bool game)
    {
        IEventAnalytics events;
        ICustomEventAnalytics customEvents;
        if (game)
        {
            var log = JsonLinesAnalyticsLog.InDataFolder();
            (events, customEvents) = (log, log);
        }
        else
        {
            var recorder = new AnalyticsRecorder();
            (events, customEvents) = (recorder, recorder);
        }
        return new EngineDevices(
            TextMeasurer: window.TextMeasurer,
            FrameCapture: window.FrameCapture,
            PortraitRenderer: window.PortraitRenderer,
            ScreenRay: Camera.MainScreenRay,
            Audio: audio,
            EventAnalytics: events,
            CustomEventAnalytics: customEvents,
            Purchases: new PurchaseRecorder(),
            ArRaycaster: new ArRaycastRecorder(),
            Gestures: game ? new PointerGestures() : new GestureRecorder(),
            ShareSheet: new ShareSheetRecorder());
    }

    /// <summary>The devices of a run of the program, with raylib's sound device (or a silent one).</summary>
    public static EngineDevices Compose(RaylibBackend window, DesktopOptions options) =>
        Compose(window, RaylibAudioDevice.Open(), game: !options.Demo && options.Battle == null);
}
