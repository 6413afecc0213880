namespace Vastari.Platform;

/// <summary>The kind of device the player used last, which on-screen prompts follow.</summary>
public enum InputDevice
{
    KeyboardAndMouse,
    Gamepad,
}
