namespace Vastari.Platform;

/// <summary>
/// Gamepad buttons the engine reports, named by their place on the usual layout (A is the bottom face button).
/// The left stick pushed past half way acts as the four Stick buttons, so menus treat it as a second d-pad.
/// </summary>
public enum PadButton
{
    A, B, X, Y,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Start, Select,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    StickUp, StickDown, StickLeft, StickRight,
}
