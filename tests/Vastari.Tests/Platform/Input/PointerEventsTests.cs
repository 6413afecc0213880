/*
 * Checks which object receives mouse down, drag and up calls. Box targets on the x axis carry a
 * logging component, and all of them write to one journal, so the tests can compare the order of
 * calls across objects. Pointer events are injected, a host step casts the ray for the pointer's
 * position, and the object hit on the press keeps the calls until the release.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Input;

using Input = Vastari.Platform.Input;

public sealed class PointerEventsTests : IDisposable
{
    // A straight-on view: one world unit is 100 screen pixels, looking along +z.
    private readonly TestHost _host = TestHost.Start(devices: d => d with { ScreenRay = p => (new Vector3(p.X / 100f, -p.Y / 100f, -10f), Vector3.UnitZ) });
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Records the calls with the object's name; a drag adds the horizontal axis, which is a tenth
    /// of the pixels moved.
    /// </summary>
    private sealed class DragLog : Component
    {
        internal List<string> journal = null!;
        protected internal override void OnMouseDown() => journal.Add($"{SceneObject.Name}.Down");
        protected internal override void OnMouseDrag() => journal.Add($"{SceneObject.Name}.Drag {Input.GetAxis("Mouse X"):0.#}");
        protected internal override void OnMouseUp() => journal.Add($"{SceneObject.Name}.Up");
    }

    /// <summary>
    /// Places a target at world x. At 100 pixels per unit its default one-unit box covers 50 pixels
    /// to either side, so x = 1 spans pixels 50 to 150.
    /// </summary>
    private void Target(string name, float x)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, 0, 0);
        o.AddComponent<BoxCollider>();
        o.AddComponent<DragLog>().journal = _journal;
    }

    /// <summary>
    /// Runs the injections in the order given, then steps once so they all fall into the same
    /// frame.
    /// </summary>
    private void Frame(params Action[] inject)
    {
        foreach (var a in inject) a();
        _host.Step();
    }

    [Fact]
    public void A_drag_reaches_only_the_object_under_the_pointer_when_it_went_down()
    {
        Target("Left", 1f);
        Target("Right", 3f);
        Frame(() => InputInjector.MovePointer(new Vector2(100, 0)), () => InputInjector.PressPointer());
        // Pixel 200 lies between the two boxes, yet the drag still goes to Left.
        Frame(() => InputInjector.MovePointer(new Vector2(200, 0)));
        Frame(() => InputInjector.MovePointer(new Vector2(300, 0))); // now over Right
        Frame();
        Frame(() => InputInjector.ReleasePointer());
        Frame(() => InputInjector.PressPointer()); // over Right this time
        Frame(() => InputInjector.ReleasePointer());

        // The press frame gives Down without Drag, and the release frame Up without Drag. A held
        // frame without movement still reports a drag of 0.
        Assert.Equal(new[] { "Left.Down", "Left.Drag 10", "Left.Drag 10", "Left.Drag 0", "Left.Up", "Right.Down", "Right.Up" }, _journal);
    }

    [Fact]
    public void A_press_over_nothing_or_on_a_hidden_object_sends_nothing()
    {
        Target("Only", 1f);
        Frame(() => InputInjector.MovePointer(new Vector2(500, 0)), () => InputInjector.PressPointer());
        // Moving over the object with the button already down must not start a drag, as the target
        // is chosen on the press.
        Frame(() => InputInjector.MovePointer(new Vector2(100, 0)));
        Frame(() => InputInjector.ReleasePointer());
        Assert.Empty(_journal);

        Frame(() => InputInjector.PressPointer());
        // Hidden while it is the target: it gets neither the drag nor the up call, and the target
        // is cleared by the end.
        _host.Get("Only").SetActive(false);
        Frame();
        Frame(() => InputInjector.ReleasePointer());
        Assert.Equal(new[] { "Only.Down" }, _journal);
        Assert.Null(PointerEvents.Target);
    }
}
