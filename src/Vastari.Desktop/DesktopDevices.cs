using Vastari.Desktop.Audio;
using Vastari.Desktop.Purchases;
using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>The devices a desktop run gives its host: the window's, raylib's sound, and the outside services.</summary>
internal static class DesktopDevices
{
    /// <summary>
    /// The devices of the game: analytics into the data folder, gestures from the pointer, the virtual room as
    /// the AR service, the share panel, and the test store that prices gem packs with <paramref name="priceOf"/>.
    /// </summary>
    public static EngineDevices ForGame(RaylibBackend window, IAudioDevice audio, Func<string, float?> priceOf)
    {
        var log = JsonLinesAnalyticsLog.InDataFolder();
        var room = new VirtualRoom();
        return new EngineDevices(
            TextMeasurer: window.TextMeasurer,
            FrameCapture: window.FrameCapture,
            PortraitRenderer: window.PortraitRenderer,
            ScreenRay: Camera.MainScreenRay,
            Audio: audio,
            EventAnalytics: log,
            CustomEventAnalytics: log,
            Purchases: new SandboxPurchaseService(priceOf),
            ArRaycaster: room,
            ArSession: room,
            Gestures: new PointerGestures(),
            ShareSheet: new DesktopShareSheet(Texts.Share.Sheet));
    }

    /// <summary>The devices of the demo and the battle sandbox: the window's, and recorders, so nothing is written into the data folder.</summary>
    public static EngineDevices Offline(RaylibBackend window, IAudioDevice audio) =>
        EngineDevices.Headless(ServiceRecorders.Create()) with
        {
            TextMeasurer = window.TextMeasurer,
            FrameCapture = window.FrameCapture,
            PortraitRenderer = window.PortraitRenderer,
            ScreenRay = Camera.MainScreenRay,
            Audio = audio,
        };

    /// <summary>raylib's sound device (or a silent one), mixed into <see cref="DesktopOptions.RecordAudio"/> when asked.</summary>
    public static IAudioDevice OpenAudio(DesktopOptions options)
    {
        var audio = RaylibAudioDevice.Open();
        return options.RecordAudio is { } wav ? new RecordingAudioDevice(audio, wav) : audio;
    }
}
