/*
 * Checks that pinch and twist gestures scale and turn an object through PinchToScale and
 * TwistToRotate. Model builds the object on the current host, then a test feeds gestures in and
 * reads the transform after stepping frames. One test performs gestures on the host's recorder,
 * while the other swaps in PointerGestures and drives it with wheel, keys and mouse.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Services;

public sealed class GestureTests : IDisposable
{
    private TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private SceneObject Model()
    {
        var o = new SceneObject("Model");
        // The limits checked below are multiples of this starting scale: half is 1 and three times
        // is 6.
        o.Transform.LocalScale = new Vector3(2f);
        o.AddComponent<PinchToScale>();
        o.AddComponent<TwistToRotate>();
        _host.Step();
        return o;
    }

    [Fact]
    public void A_pinch_scales_within_its_limits_and_a_twist_turns_about_up_for_one_frame()
    {
        var o = Model();
        _host.Recorders.Gestures.Perform(pinchScale: 1.5f, twistDegrees: 90f);
        // Three frames run after a single gesture to show that it counts once. Applied on each
        // frame, the twist would reach 270° instead of 90°.
        _host.Step(3);
        Assert.Equal(3f, o.Transform.LocalScale.X, 4);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Y, 2);

        for (var i = 0; i < 5; i++) { _host.Recorders.Gestures.Perform(pinchScale: 2f); _host.Step(); }
        Assert.Equal(6f, o.Transform.LocalScale.X, 4); // three times the starting scale at most
        for (var i = 0; i < 5; i++) { _host.Recorders.Gestures.Perform(pinchScale: 0.1f); _host.Step(); }
        Assert.Equal(1f, o.Transform.LocalScale.X, 4); // half at least
    }

    [Fact]
    public void On_the_desktop_the_wheel_pinches_and_holding_q_or_e_twists_while_a_right_drag_does_not()
    {
        // The host has to be replaced before Model runs, since Model steps whichever host the
        // field holds.
        _host = TestHost.Start(devices: d => d with { Gestures = new PointerGestures() });
        var o = Model();
        InputInjector.Scroll(2);
        _host.Step();
        // Two notches multiply the scale by 1.2, a tenth for each notch added together;
        // compounding 1.1 twice would give 2.42.
        Assert.Equal(2.4f, o.Transform.LocalScale.X, 4);

        InputInjector.PressKey(Key.Q);
        _host.Step(20); // a third of a second at 90° a second
        InputInjector.ReleaseKey(Key.Q);
        InputInjector.PressKey(Key.E);
        _host.Step(10);
        InputInjector.ReleaseKey(Key.E);
        InputInjector.PressPointer(MouseButton.Right); // the right button looks around instead
        _host.Step();
        InputInjector.MovePointer(new Vector2(60, 0));
        InputInjector.ReleasePointer(MouseButton.Right);
        _host.Step(2);
        // Q turns 20/60 s × 90° = 30° and E takes back 10/60 s × 90° = 15°, which leaves 15°. The
        // 60 pixel right drag must add nothing.
        Assert.Equal(15f, o.Transform.LocalEulerAngles.Y, 2);
    }
}
