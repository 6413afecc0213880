using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// What the devices did this frame, as fed through <see cref="InputInjector"/>. The pointer acts as one
/// touch while its left button is held. Positions are logical screen pixels (top-left origin, y down).
/// </summary>
public static class Input
{
    /// <summary>The "Mouse X" and "Mouse Y" axes: pointer movement in pixels times this.</summary>
    public const float MouseAxisSensitivity = 0.1f;

    private static readonly int _keyCount = Enum.GetValues<Key>().Length;
    private static readonly int _buttonCount = Enum.GetValues<MouseButton>().Length;
    private static readonly bool[] _keysHeld = new bool[_keyCount];
    private static readonly bool[] _keysDown = new bool[_keyCount];
    private static readonly bool[] _keysUp = new bool[_keyCount];
    private static readonly bool[] _keysChanged = new bool[_keyCount];
    private static readonly bool[] _buttonsHeld = new bool[_buttonCount];
    private static readonly bool[] _buttonsDown = new bool[_buttonCount];
    private static readonly bool[] _buttonsUp = new bool[_buttonCount];
    private static Touch? _touch;
    // Whether the last frame set any per-frame flag: most frames have no key or button event at all.
    private static bool _flagsSet;

    /// <summary>The pointer's position.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches turned this frame (positive away from the user).</summary>
    public static float MouseScrollDelta { get; private set; }

    /// <summary>1 while the pointer's left button is held or was lifted this frame, else 0.</summary>
    public static int TouchCount => _touch.HasValue ? 1 : 0;

    /// <summary>The touch with index 0; any other index, or none held, is an error.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || _touch is not { } touch)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no touch {index} (TouchCount is {TouchCount}).");
        return touch;
    }

    /// <summary>Held now.</summary>
    public static bool GetMouseButton(MouseButton button) => _buttonsHeld[(int)button];

    /// <summary>Went down this frame.</summary>
    public static bool GetMouseButtonDown(MouseButton button) => _buttonsDown[(int)button];

    /// <summary>Went up this frame.</summary>
    public static bool GetMouseButtonUp(MouseButton button) => _buttonsUp[(int)button];

    public static bool GetKey(Key key) => _keysHeld[(int)key];

    public static bool GetKeyDown(Key key) => _keysDown[(int)key];

    /// <summary>True in the frame any key went down.</summary>
    public static bool AnyKeyDown => Array.IndexOf(_keysDown, true) >= 0;

    public static bool GetKeyUp(Key key) => _keysUp[(int)key];

    /// <summary>
    /// A named axis for this frame: "Mouse X" (rightwards positive) and "Mouse Y" (upwards positive) are
    /// the pointer's movement times <see cref="MouseAxisSensitivity"/>, "Mouse ScrollWheel" the wheel.
    /// </summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => -MouseDelta.Y * MouseAxisSensitivity,
        "Mouse ScrollWheel" => MouseScrollDelta,
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };

    /// <summary>Applies the queued changes that belong to this frame and removes them from the queue.</summary>
    internal static void BeginFrame(List<InputEvent> queue)
    {
        if (_flagsSet)
        {
            Array.Clear(_keysDown);
            Array.Clear(_keysUp);
            Array.Clear(_keysChanged);
            Array.Clear(_buttonsDown);
            Array.Clear(_buttonsUp);
            _flagsSet = false;
        }
        MouseScrollDelta = 0f;
        var previous = MousePosition;
        var applied = 0;
        for (; applied < queue.Count; applied++)
            if (!Apply(queue[applied])) break;
        queue.RemoveRange(0, applied);
        MouseDelta = MousePosition - previous;
        _touch = CurrentTouch();
    }

    /// <summary>Idle devices, pointer at the origin (a new host).</summary>
    internal static void Reset()
    {
        Array.Clear(_keysHeld);
        Array.Clear(_buttonsHeld);
        _flagsSet = true;
        BeginFrame(new List<InputEvent>());
        MousePosition = MouseDelta = Vector2.Zero;
    }

    // False when the change has to wait for the next frame.
    private static bool Apply(InputEvent e)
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
                _flagsSet = true;
                return true;
            }
        }
    }

    private static Touch? CurrentTouch()
    {
        const int left = (int)MouseButton.Left;
        if (_buttonsDown[left]) return new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began);
        if (_buttonsUp[left]) return new Touch(0, MousePosition, MouseDelta, TouchPhase.Ended);
        if (!_buttonsHeld[left]) return null;
        return new Touch(0, MousePosition, MouseDelta, MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
