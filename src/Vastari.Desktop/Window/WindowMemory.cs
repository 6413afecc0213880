using System.Numerics;
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Window;

/// <summary>
/// Remembers the landscape window's size and position in the save store beside the other settings (fullscreen is
/// stored by the game itself). The store opens while the loading screen shows, after the window: the stored place is
/// taken then, if it still fits a monitor. A changed place is stored once it has held for half a second (a drag
/// resizes every frame) and in the last frame; the upright photo window and fullscreen are never stored.
/// </summary>
internal sealed class WindowMemory
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string XKey = "WindowX";
    private const string YKey = "WindowY";
    private const int FramesBetweenLooks = 30;

    private readonly bool _sizeWasAsked;
    private bool _restored;
    private int _frames;
    private (int X, int Y, int W, int H) _stored;
    private (int X, int Y, int W, int H) _lastSeen;

    /// <param name="sizeWasAsked">True when the start size was given on the command line: it wins over the stored one.</param>
    public WindowMemory(bool sizeWasAsked) => _sizeWasAsked = sizeWasAsked;

    /// <summary>Call once a frame, after the window has been synced.</summary>
    public void Update()
    {
        if (!KeyValueStore.IsOpen) return;
        var store = KeyValueStore.Current;
        if (!_restored)
        {
            _restored = true;
            _stored = Read(store);
            _lastSeen = Current();
            if (!_sizeWasAsked) Restore(_stored);
            return;
        }
        if (++_frames < FramesBetweenLooks) return;
        _frames = 0;
        if (!Storable()) return;
        var now = Current();
        if (now == _lastSeen && now != _stored) Write(store, now);
        _lastSeen = now;
    }

    /// <summary>Stores the window's place if it changed since it was last stored; call in the last frame, while the store is open.</summary>
    public void Flush()
    {
        if (!_restored || !KeyValueStore.IsOpen || !Storable()) return;
        var now = Current();
        if (now != _stored) Write(KeyValueStore.Current, now);
    }

    private static bool Storable() =>
        Screen.Orientation != ScreenOrientation.Portrait && !(bool)Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)
        && !(bool)Raylib.IsWindowState(ConfigFlags.MaximizedWindow);

    private static (int X, int Y, int W, int H) Current()
    {
        var at = Raylib.GetWindowPosition();
        return ((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static (int X, int Y, int W, int H) Read(KeyValueStore store) =>
        store.HasKey(WidthKey) && store.HasKey(HeightKey)
            ? (store.GetInt(XKey), store.GetInt(YKey), store.GetInt(WidthKey), store.GetInt(HeightKey))
            : default;

    private void Write(KeyValueStore store, (int X, int Y, int W, int H) place)
    {
        using (store.Batch())
        {
            store.SetInt(WidthKey, place.W);
            store.SetInt(HeightKey, place.H);
            store.SetInt(XKey, place.X);
            store.SetInt(YKey, place.Y);
        }
        _stored = place;
    }

    // A stored place is taken only where it still fits: a monitor since unplugged or made smaller gets the start size.
    private static void Restore((int X, int Y, int W, int H) place)
    {
        if (place.W < WindowSize.Minimum.Width || place.H < WindowSize.Minimum.Height) return;
        int? fitsOn = null;
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            var size = new Vector2(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            if (place.W > size.X || place.H > size.Y) continue;
            fitsOn ??= m;
            if (place.X >= origin.X && place.Y >= origin.Y && place.X + place.W <= origin.X + size.X && place.Y + place.H <= origin.Y + size.Y)
            {
                WindowController.Place(place.X, place.Y, place.W, place.H);
                return;
            }
        }
        if (fitsOn is { } monitor) WindowController.Centre(new WindowSize(place.W, place.H), monitor);
    }
}
