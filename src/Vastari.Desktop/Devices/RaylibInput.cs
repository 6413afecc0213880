using System.Numerics;
using Raylib_cs;
using Vastari.Platform;
using MouseButton = Vastari.Platform.MouseButton;

namespace Vastari.Desktop.Devices;

/// <summary>
/// Turns what raylib saw since the last frame into the engine's input queue, in logical screen pixels.
/// Scripted input goes into the same queue, so the game cannot tell the two apart.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (MouseButton Engine, Raylib_cs.MouseButton Raylib)[] Buttons =
        [(MouseButton.Left, Raylib_cs.MouseButton.Left), (MouseButton.Right, Raylib_cs.MouseButton.Right), (MouseButton.Middle, Raylib_cs.MouseButton.Middle)];

    private readonly RaylibGamepad _gamepad = new();
    private Vector2? _lastPointer;

    public void Poll()
    {
        var pointer = Raylib.GetMousePosition();
        if (_lastPointer != pointer)
        {
            InputInjector.MovePointer(pointer);
            _lastPointer = pointer;
        }
        foreach (var (engine, code) in Buttons)
        {
            if ((bool)Raylib.IsMouseButtonPressed(code)) InputInjector.PressPointer(engine);
            if ((bool)Raylib.IsMouseButtonReleased(code)) InputInjector.ReleasePointer(engine);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) InputInjector.Scroll(wheel);
        foreach (var (key, code) in KeyMap.Pairs)
        {
            if ((bool)Raylib.IsKeyPressed(code)) InputInjector.PressKey(key);
            if ((bool)Raylib.IsKeyReleased(code)) InputInjector.ReleaseKey(key);
        }
        _gamepad.Poll();
    }
}
