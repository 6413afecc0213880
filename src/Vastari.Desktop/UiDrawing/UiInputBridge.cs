using System.Numerics;
using Vastari.Platform;
using EngineInput = Vastari.Platform.Input;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Hands the frame's engine input (raylib's devices and scripted events alike) to the UI's pointer
/// routing and keyboard focus. Stepped after the engine has applied the frame's input.
/// </summary>
internal sealed class UiInputBridge : IFrameSystem
{
    private static readonly (Key Key, UiKey Ui)[] Keys =
    [
        (Key.Tab, UiKey.Tab), (Key.Up, UiKey.Up), (Key.Down, UiKey.Down), (Key.Left, UiKey.Left), (Key.Right, UiKey.Right),
        (Key.Enter, UiKey.Enter), (Key.Space, UiKey.Space), (Key.Escape, UiKey.Escape),
    ];

    public FramePhase Phase => FramePhase.Input;

    public void Step(GameHost host)
    {
        if (UiSystem.Active is not { } ui) return;
        var position = EngineInput.MousePosition;
        if (EngineInput.MouseDelta != Vector2.Zero) ui.PointerMoved(position);
        if (EngineInput.GetMouseButtonDown(MouseButton.Left)) ui.PointerPressed(position);
        if (EngineInput.GetMouseButtonUp(MouseButton.Left)) ui.PointerReleased(position);
        if (EngineInput.MouseScrollDelta != 0f) ui.Scrolled(position, new Vector2(0f, EngineInput.MouseScrollDelta));
        var shift = EngineInput.GetKey(Key.LeftShift) || EngineInput.GetKey(Key.RightShift);
        foreach (var (key, uiKey) in Keys)
            if (EngineInput.GetKeyDown(key)) ui.KeyPressed(uiKey, shift);
    }
}
