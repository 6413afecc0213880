using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Devices;

/// <summary>
/// The first gamepad raylib sees, fed into the engine's input queue as button changes. Its state is kept here, so a
/// pad unplugged with a button held lets go of it, and a pad plugged in later (or a second one, after the first
/// goes) is picked up the next frame. The left stick past half way presses the Stick buttons; it lets go under a third.
/// </summary>
internal sealed class RaylibGamepad
{
    private const int MaxPads = 4;
    private const float StickPress = 0.5f;
    private const float StickRelease = 0.35f;

    private static readonly (PadButton Engine, GamepadButton Raylib)[] Buttons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft), (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2), (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    ];

    private readonly bool[] _held = new bool[Enum.GetValues<PadButton>().Length];
    private int _pad = -1;

    public void Poll()
    {
        var pad = FirstAvailable();
        if (pad != _pad)
        {
            if (pad >= 0) Log.Info($"Gamepad {pad} connected: {Raylib.GetGamepadName_(pad)}");
            else Log.Info($"Gamepad {_pad} disconnected.");
            _pad = pad;
        }
        foreach (var (engine, code) in Buttons) Set(engine, pad >= 0 && (bool)Raylib.IsGamepadButtonDown(pad, code));
        var x = pad >= 0 ? Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX) : 0f;
        var y = pad >= 0 ? Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY) : 0f;
        Stick(PadButton.StickLeft, -x);
        Stick(PadButton.StickRight, x);
        Stick(PadButton.StickUp, -y);
        Stick(PadButton.StickDown, y);
    }

    private static int FirstAvailable()
    {
        for (var i = 0; i < MaxPads; i++)
            if ((bool)Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }

    private void Stick(PadButton button, float push) => Set(button, _held[(int)button] ? push > StickRelease : push > StickPress);

    private void Set(PadButton button, bool down)
    {
        if (_held[(int)button] == down) return;
        _held[(int)button] = down;
        if (down) InputInjector.PressPad(button);
        else InputInjector.ReleasePad(button);
    }
}
