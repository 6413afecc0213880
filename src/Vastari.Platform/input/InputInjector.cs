using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The one way input enters the engine: the desktop backend calls these from <c>PollInput</c> with
/// what the devices did, tests call them between frames. Changes are queued and applied in order at
/// the start of the next frame. A button or key that changes twice before a frame keeps its second
/// change (and everything queued after it) for the frame after, so a press and release never cancel
/// out unseen.
/// </summary>
public static class InputInjector
{
    // The running host's queue: a new host starts with nothing pending.
    private static List<InputEvent> Queue => World.Current.Input.Queue;

    /// <summary>Changes not yet applied to <see cref="Input"/>.</summary>
    public static int PendingCount => Queue.Count;

    /// <summary>The pointer is now at <paramref name="position"/> (logical screen pixels, top-left origin).</summary>
    public static void MovePointer(Vector2 position) => Queue.Add(new InputEvent(InputEventKind.PointerMove, Position: position));

    /// <summary>A pointer button went down; the left one puts the touch down.</summary>
    public static void PressPointer(MouseButton button = MouseButton.Left) => Queue.Add(new InputEvent(InputEventKind.PointerPress, Button: button));

    /// <summary>A pointer button went up; the left one lifts the touch.</summary>
    public static void ReleasePointer(MouseButton button = MouseButton.Left) => Queue.Add(new InputEvent(InputEventKind.PointerRelease, Button: button));

    /// <summary>The wheel turned by <paramref name="notches"/> (positive away from the user).</summary>
    public static void Scroll(float notches) => Queue.Add(new InputEvent(InputEventKind.Scroll, Amount: notches));

    public static void PressKey(Key key) => Queue.Add(new InputEvent(InputEventKind.KeyPress, Key: key));

    public static void ReleaseKey(Key key) => Queue.Add(new InputEvent(InputEventKind.KeyRelease, Key: key));

    /// <summary>A gamepad button went down (or the left stick was pushed that way).</summary>
    public static void PressPad(PadButton button) => Queue.Add(new InputEvent(InputEventKind.PadPress, Pad: button));

    /// <summary>A gamepad button went up (or the left stick came back).</summary>
    public static void ReleasePad(PadButton button) => Queue.Add(new InputEvent(InputEventKind.PadRelease, Pad: button));
}
