/*
 * Exercises PlaceObject and PlacementRotation on scene objects built by hand inside a running
 * TestHost. Placed assembles an object with an overlay text and a canvas for the selection test,
 * while the other tests add the components directly. Selected is the state that ties them
 * together: it decides what the toggles show and whether the object turns.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Ar;

public sealed class PlacementComponentsTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private static (PlaceObject Placed, WorldText Overlay, Canvas Canvas) Placed()
    {
        var obj = new SceneObject("Placed");
        // The overlay is never assigned to PlaceObject, which has to find it among its children,
        // so it must exist before that component is added.
        var overlay = new SceneObject("Overlay", obj.Transform).AddComponent<WorldText>();
        var canvas = Ui.CreateCanvas("Info");
        var placed = obj.AddComponent<PlaceObject>();
        placed.canvasComponent = canvas;
        placed.OverlayDisplayText = "Selecionado";
        return (placed, overlay, canvas);
    }

    [Fact]
    public void The_overlay_hides_on_wake_and_overlay_and_canvas_follow_the_selection()
    {
        var (placed, overlay, canvas) = Placed();
        Assert.False(overlay.SceneObject.ActiveSelf);

        placed.SetOverlayText("Olá");
        Assert.Equal((true, "Olá"), (overlay.SceneObject.ActiveSelf, overlay.Text));

        // Selected is still false, so the toggles hide both parts, and the text returns from "Olá"
        // to OverlayDisplayText. They follow the selection and do not simply flip.
        placed.ToggleOverlay();
        placed.ToggleCanvas();
        Assert.Equal((false, "Selecionado", false), (overlay.SceneObject.ActiveSelf, overlay.Text, canvas.SceneObject.ActiveSelf));
        placed.Selected = true;
        placed.ToggleOverlay();
        placed.ToggleCanvas();
        Assert.Equal((true, true), (overlay.SceneObject.ActiveSelf, canvas.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Without_an_overlay_or_canvas_nothing_breaks()
    {
        var placed = new SceneObject("Bare").AddComponent<PlaceObject>();
        placed.Selected = true;
        placed.SetOverlayText("Olá");
        placed.ToggleOverlay();
        placed.ToggleCanvas();
        Assert.Empty(placed.SceneObject.Transform.Children);
    }

    [Theory]
    [InlineData(true, 90f, 30f)]
    [InlineData(false, 90f, 0f)]
    [InlineData(true, 0f, 0f)]
    public void A_selected_object_turns_about_the_world_axes_at_its_speed(bool selected, float degreesPerSecond, float expectedTurn)
    {
        var obj = new SceneObject("Spinner");
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f); // lying on its back
        obj.AddComponent<PlaceObject>().Selected = selected;
        var rotation = obj.AddComponent<PlacementRotation>();
        rotation.rotationSpeed = new Vector3(0f, degreesPerSecond, 0f);
        var upBefore = obj.Transform.Up;
        // At 90 degrees per second, a third of a second gives the 30 degrees expected in the first
        // case.
        _host.StepSeconds(1f / 3f);

        // Its forward axis points down, along the world's vertical: a turn about the world's vertical keeps it there
        // (a turn about its own up axis would not) and swings its up axis round in the horizontal plane.
        Assert.True(Vector3.Distance(-Vector3.UnitY, obj.Transform.Forward) < 1e-3f);
        // The clamp matters because rounding can push the dot product just past 1, where Acos
        // returns NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(upBefore, obj.Transform.Up), -1f, 1f)) / MathUtil.Deg2Rad;
        Assert.Equal(expectedTurn, angle, 1);
    }
}
