/*
 * Checks how injected pointer, key and wheel events turn into the input state that a frame sees.
 * Events are queued through InputInjector, a host step consumes them, and the static Input class
 * is then read for that frame. Several moves merge within one step, while a second change of the
 * same button or key is held back for the next.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Input;

using Input = Vastari.Platform.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Plays one frame: queues the given events, steps the host, then describes touch 0 as phase,
    /// position and delta. The count is checked first because GetTouch throws when there is no
    /// touch.
    /// </summary>
    private string Frame(Action? inject = null)
    {
        inject?.Invoke();
        _host.Step();
        if (Input.TouchCount == 0) return "none";
        var t = Input.GetTouch(0);
        return $"{t.Phase} {t.Position.X},{t.Position.Y} d{t.DeltaPosition.X},{t.DeltaPosition.Y}";
    }

    [Fact]
    public void The_pointer_goes_through_touch_phases_frame_by_frame()
    {
        var seen = new[]
        {
            Frame(() => InputInjector.MovePointer(new Vector2(100, 50))),
            Frame(() => InputInjector.PressPointer()),
            Frame(),
            Frame(() => { InputInjector.MovePointer(new Vector2(110, 50)); InputInjector.MovePointer(new Vector2(130, 40)); }),
            Frame(),
            Frame(() => { InputInjector.MovePointer(new Vector2(135, 40)); InputInjector.ReleasePointer(); }),
            Frame(),
        };
        // A move without a press gives no touch. The two moves in the fourth frame merge into one
        // delta, (130, 40) − (100, 50) = (30, −10), and the release frame still carries its own
        // move of 5.
        Assert.Equal(new[]
        {
            "none",
            "Began 100,50 d0,0",
            "Stationary 100,50 d0,0",
            "Moved 130,40 d30,-10",
            "Stationary 130,40 d0,0",
            "Ended 135,40 d5,0",
            "none",
        }, seen);
    }

    [Fact]
    public void A_press_and_release_queued_before_one_frame_are_seen_on_two_frames()
    {
        // Press and release in one frame would hide the click from code that polls, so the release
        // is put off to the second step.
        InputInjector.MovePointer(new Vector2(10, 10));
        InputInjector.PressPointer();
        InputInjector.MovePointer(new Vector2(20, 10));
        InputInjector.ReleasePointer();
        _host.Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Assert.True(Input.GetMouseButtonDown(MouseButton.Left));
        Assert.False(Input.GetMouseButtonUp(MouseButton.Left));
        Assert.Equal(new Vector2(20, 10), Input.MousePosition); // moves before the deferred release still count

        _host.Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.True(Input.GetMouseButtonUp(MouseButton.Left));
        // The move was already used up by the first frame, so the deferred release brings no
        // movement with it.
        Assert.Equal(Vector2.Zero, Input.MouseDelta);
        Assert.Equal(0, InputInjector.PendingCount);
    }

    [Fact]
    public void Keys_report_down_held_and_up_on_their_frames()
    {
        var journal = new List<string>();
        // Writes down/held/up for the current frame, so it has to run right after the step it
        // describes.
        void Note() => journal.Add($"{Input.GetKeyDown(Key.Space)}/{Input.GetKey(Key.Space)}/{Input.GetKeyUp(Key.Space)}");

        InputInjector.PressKey(Key.Space);
        _host.Step(); Note();
        _host.Step(); Note();
        InputInjector.ReleaseKey(Key.Space);
        InputInjector.PressKey(Key.Space); // a second change waits a frame
        _host.Step(); Note();
        _host.Step(); Note();

        // The release shows on the third frame and the press queued behind it on the fourth, where
        // it counts as a new key down.
        Assert.Equal(new[] { "True/True/False", "False/True/False", "False/False/True", "True/True/False" }, journal);
        Assert.False(Input.GetKey(Key.Enter));
    }

    [Fact]
    public void Mouse_axes_and_wheel_last_one_frame()
    {
        // This first step fixes the starting position, so the next deltas are measured from (200,
        // 300).
        InputInjector.MovePointer(new Vector2(200, 300));
        _host.Step();
        InputInjector.MovePointer(new Vector2(230, 280));
        InputInjector.Scroll(1);
        InputInjector.Scroll(2);
        _host.Step();
        // The axis is a tenth of the pixel movement: 230 − 200 = 30 gives 3. For y, 280 − 300 =
        // −20 gives +2, as screen y grows downwards.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(2f, Input.GetAxis("Mouse Y"), 4); // upwards is positive
        // Scrolls within one frame add up: 1 + 2 = 3.
        Assert.Equal(3f, Input.MouseScrollDelta);

        _host.Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(0f, Input.MouseScrollDelta);
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Asking_for_a_touch_that_is_not_there_fails_and_a_new_host_starts_idle()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
        InputInjector.PressPointer(MouseButton.Right);
        InputInjector.PressPointer();
        _host.Step();
        // Both buttons are down, yet there is one touch: the right button adds none.
        Assert.Equal(1, Input.TouchCount);
        Assert.True(Input.GetMouseButton(MouseButton.Right));
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));

        // Left in the queue without a step, so the new host must drop pending events as well as
        // held buttons.
        InputInjector.PressKey(Key.A);
        using var next = TestHost.Start();
        next.Step();
        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.GetMouseButton(MouseButton.Right));
        Assert.False(Input.GetKey(Key.A));
    }
}
