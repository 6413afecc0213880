namespace Vastari.Platform;

/// <summary>Pointer buttons; the left one also acts as the single touch.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
