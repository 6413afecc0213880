namespace Vastari.Platform;

/// <summary>
/// Where the game finds the outside services. Every slot starts with a recorder, so headless runs need
/// nothing; <see cref="TestHost"/> installs fresh recorders for each test and the desktop program
/// calls <see cref="UseDesktop"/>, then sets the rest as their desktop implementations land.
/// </summary>
public static class Services
{
    static Services() => UseRecorders();

    public static IEventAnalytics EventAnalytics { get; set; } = null!;

    public static ICustomEventAnalytics CustomEventAnalytics { get; set; } = null!;

    public static IPurchaseService Purchases { get; set; } = null!;

    public static IArRaycaster ArRaycaster { get; set; } = null!;

    public static IArSession ArSession { get; set; } = null!;

    public static IGestureInput Gestures { get; set; } = null!;

    public static IShareSheet ShareSheet { get; set; } = null!;

    /// <summary>Puts a fresh recorder in every slot and returns them.</summary>
    public static ServiceRecorders UseRecorders()
    {
        var recorders = new ServiceRecorders(new AnalyticsRecorder(), new PurchaseRecorder(), new ArRaycastRecorder(), new ArSessionRecorder(), new GestureRecorder(), new ShareSheetRecorder());
        EventAnalytics = recorders.Analytics;
        CustomEventAnalytics = recorders.Analytics;
        Purchases = recorders.Purchases;
        ArRaycaster = recorders.ArRaycaster;
        ArSession = recorders.ArSession;
        Gestures = recorders.Gestures;
        ShareSheet = recorders.ShareSheet;
        return recorders;
    }

    /// <summary>The desktop implementations that exist: the analytics log in the data folder, pointer gestures, the virtual room as the AR service and the share panel.</summary>
    public static void UseDesktop()
    {
        var log = JsonLinesAnalyticsLog.InDataFolder();
        EventAnalytics = log;
        CustomEventAnalytics = log;
        Gestures = new PointerGestures();
        var room = new VirtualRoom();
        ArRaycaster = room;
        ArSession = room;
        ShareSheet = new DesktopShareSheet();
    }
}
