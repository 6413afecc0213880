using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The input of one host's world, read through <see cref="Input"/>: the changes queued by
/// <see cref="InputInjector"/>, what the devices did this frame, and the object the held pointer went down on.
/// A new world starts with idle devices and the pointer at the origin.
/// </summary>
internal sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;
    private static readonly int PadCount = Enum.GetValues<PadButton>().Length;
    private readonly bool[] _keysHeld = new bool[KeyCount];
    private readonly bool[] _keysDown = new bool[KeyCount];
    private readonly bool[] _keysUp = new bool[KeyCount];
    private readonly bool[] _keysChanged = new bool[KeyCount];
    private readonly bool[] _buttonsHeld = new bool[ButtonCount];
    private readonly bool[] _buttonsDown = new bool[ButtonCount];
    private readonly bool[] _buttonsUp = new bool[ButtonCount];
    private readonly bool[] _padHeld = new bool[PadCount];
    private readonly bool[] _padDown = new bool[PadCount];
    private readonly bool[] _padUp = new bool[PadCount];
    // Whether the last frame set any per-frame flag: most frames have no key or button event at all.
    private bool _flagsSet;

    /// <summary>Changes not yet applied, in the order they were fed.</summary>
    internal List<InputEvent> Queue { get; } = new();

    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal float MouseScrollDelta { get; private set; }
    internal Touch? Touch { get; private set; }

    /// <summary>The device of the last press (a key, a pointer button or a pad button).</summary>
    internal InputDevice LastDevice { get; private set; }

    /// <summary>The object the held pointer went down on, while it stays down.</summary>
    internal SceneObject? PointerTarget { get; set; }

    internal bool KeyHeld(Key key) => _keysHeld[(int)key];
    internal bool KeyDown(Key key) => _keysDown[(int)key];

    internal bool AnyKeyDown => Array.IndexOf(_keysDown, true) >= 0;
    internal bool KeyUp(Key key) => _keysUp[(int)key];
    internal bool ButtonHeld(MouseButton button) => _buttonsHeld[(int)button];
    internal bool ButtonDown(MouseButton button) => _buttonsDown[(int)button];
    internal bool ButtonUp(MouseButton button) => _buttonsUp[(int)button];
    internal bool PadHeld(PadButton button) => _padHeld[(int)button];
    internal bool PadDown(PadButton button) => _padDown[(int)button];
    internal bool PadUp(PadButton button) => _padUp[(int)button];

    /// <summary>Applies the queued changes that belong to this frame and removes them from the queue.</summary>
    internal void BeginFrame()
    {
        if (_flagsSet)
        {
            Array.Clear(_keysDown);
            Array.Clear(_keysUp);
            Array.Clear(_keysChanged);
            Array.Clear(_buttonsDown);
            Array.Clear(_buttonsUp);
            Array.Clear(_padDown);
            Array.Clear(_padUp);
            _flagsSet = false;
        }
        MouseScrollDelta = 0f;
        var previous = MousePosition;
        var applied = 0;
        for (; applied < Queue.Count; applied++)
            if (!Apply(Queue[applied])) break;
        Queue.RemoveRange(0, applied);
        MouseDelta = MousePosition - previous;
        Touch = CurrentTouch();
    }

    // False when the change has to wait for the next frame.
    private bool Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                MousePosition = e.Position;
                return true;
            case InputEventKind.Scroll:
                MouseScrollDelta += e.Amount;
                return true;
            case InputEventKind.PointerPress or InputEventKind.PointerRelease:
            {
                var b = (int)e.Button;
                var press = e.Kind == InputEventKind.PointerPress;
                if (_buttonsHeld[b] == press) return true;
                if (_buttonsDown[b] || _buttonsUp[b]) return false;
                _buttonsHeld[b] = press;
                (press ? _buttonsDown : _buttonsUp)[b] = true;
                if (press) LastDevice = InputDevice.KeyboardAndMouse;
                _flagsSet = true;
                return true;
            }
            case InputEventKind.PadPress or InputEventKind.PadRelease:
            {
                var p = (int)e.Pad;
                var press = e.Kind == InputEventKind.PadPress;
                if (_padHeld[p] == press) return true;
                if (_padDown[p] || _padUp[p]) return false;
                _padHeld[p] = press;
                (press ? _padDown : _padUp)[p] = true;
                if (press) LastDevice = InputDevice.Gamepad;
                _flagsSet = true;
                return true;
            }
            default:
            {
                var k = (int)e.Key;
                var press = e.Kind == InputEventKind.KeyPress;
                if (_keysHeld[k] == press) return true;
                if (_keysChanged[k]) return false;
                _keysHeld[k] = press;
                _keysChanged[k] = true;
                (press ? _keysDown : _keysUp)[k] = true;
                if (press) LastDevice = InputDevice.KeyboardAndMouse;
                _flagsSet = true;
                return true;
            }
        }
    }

    private Touch? CurrentTouch()
    {
        const int left = (int)MouseButton.Left;
        if (_buttonsDown[left]) return new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began);
        if (_buttonsUp[left]) return new Touch(0, MousePosition, MouseDelta, TouchPhase.Ended);
        if (!_buttonsHeld[left]) return null;
        return new Touch(0, MousePosition, MouseDelta, MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
