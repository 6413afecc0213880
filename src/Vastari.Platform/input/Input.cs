using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// What the devices did this frame in the running host, as fed through <see cref="InputInjector"/>. The
/// pointer acts as one touch while its left button is held. Positions are logical screen pixels (top-left
/// origin, y down).
/// </summary>
public static class Input
{
    /// <summary>The "Mouse X" and "Mouse Y" axes: pointer movement in pixels times this.</summary>
    public const float MouseAxisSensitivity = 0.1f;

    private static InputState State => World.Current.Input;

    /// <summary>The pointer's position.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Wheel notches turned this frame (positive away from the user).</summary>
    public static float MouseScrollDelta => State.MouseScrollDelta;

    /// <summary>1 while the pointer's left button is held or was lifted this frame, else 0.</summary>
    public static int TouchCount => State.Touch.HasValue ? 1 : 0;

    /// <summary>The touch with index 0; any other index, or none held, is an error.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || State.Touch is not { } touch)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no touch {index} (TouchCount is {TouchCount}).");
        return touch;
    }

    /// <summary>Held now.</summary>
    public static bool GetMouseButton(MouseButton button) => State.ButtonHeld(button);

    /// <summary>Went down this frame.</summary>
    public static bool GetMouseButtonDown(MouseButton button) => State.ButtonDown(button);

    /// <summary>Went up this frame.</summary>
    public static bool GetMouseButtonUp(MouseButton button) => State.ButtonUp(button);

    public static bool GetKey(Key key) => State.KeyHeld(key);

    public static bool GetKeyDown(Key key) => State.KeyDown(key);

    /// <summary>True in the frame any key went down.</summary>
    public static bool AnyKeyDown => State.AnyKeyDown;

    public static bool GetKeyUp(Key key) => State.KeyUp(key);

    /// <summary>A gamepad button held now.</summary>
    public static bool GetPadButton(PadButton button) => State.PadHeld(button);

    /// <summary>A gamepad button that went down this frame.</summary>
    public static bool GetPadButtonDown(PadButton button) => State.PadDown(button);

    /// <summary>A gamepad button that went up this frame.</summary>
    public static bool GetPadButtonUp(PadButton button) => State.PadUp(button);

    /// <summary>The kind of device of the last press; prompts show that device's buttons.</summary>
    public static InputDevice LastDevice => State.LastDevice;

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
}
