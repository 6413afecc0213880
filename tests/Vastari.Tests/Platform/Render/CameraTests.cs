/*
 * Checks that the camera's conversions between world, viewport and screen agree with one another,
 * and that a pointer ray from the main camera reaches the right object's mouse callbacks.
 * NewCamera places and aims a camera through its transform. The expected pixel values depend on
 * the host's screen of 1280 by 720, whose centre is (640, 360).
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the picking test puts in a host whose pointer rays come from the main
    /// camera.
    /// </summary>
    private TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private sealed class Grabbable : Component
    {
        internal List<string> calls = new();
        protected internal override void OnMouseDown() => calls.Add("down");
        protected internal override void OnMouseDrag() => calls.Add("drag");
        protected internal override void OnMouseUp() => calls.Add("up");
    }

    private static Camera NewCamera(Vector3 position, Vector3 lookAt)
    {
        var o = new SceneObject("Camera");
        o.Transform.Position = position;
        o.Transform.LookAt(lookAt);
        return o.AddComponent<Camera>();
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.5f, 0.5f, -2f)]
    [InlineData(-3f, 2f, 4f)]
    public void A_ray_through_a_projected_point_passes_through_it(float x, float y, float z)
    {
        var camera = NewCamera(new Vector3(0, 3, -8), Vector3.Zero);
        var point = new Vector3(x, y, z);
        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The dot product is the distance along the ray to the foot of the perpendicular from the
        // point, which holds only while Direction has length one.
        var closest = ray.GetPoint(Vector3.Dot(point - ray.Origin, ray.Direction));
        Assert.True(Vector3.Distance(point, closest) < 1e-3f, $"missed by {Vector3.Distance(point, closest)}");
        // Together with the check above, this ties the ray's origin to the camera's position; an
        // origin on the near plane would be closer to the point.
        Assert.Equal(Vector3.Distance(camera.Transform.Position, point), Vector3.Distance(ray.Origin, point), 3);
    }

    [Fact]
    public void Screen_points_are_pixels_from_the_top_left_of_the_screen_or_the_target()
    {
        var camera = NewCamera(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(new Vector3(640, 360, 0), camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0)));
        var above = camera.WorldToScreenPoint(new Vector3(0, 1, 5));
        Assert.Equal(640f, above.X, 3);
        Assert.True(above.Y < 360f, "a point above the axis is higher up the screen");
        // Z is depth along the viewing axis, not straight distance, which would be about 5.1 for
        // this point.
        Assert.Equal(5f, above.Z, 4);

        camera.TargetTexture = new RenderTexture(200, 100);
        Assert.Equal(new Vector3(100, 50, 0), camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0)));
        // The only camera made here now draws into a texture, and such a camera does not count as
        // the main one.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_main_camera_ray_picks_the_collider_under_the_pointer()
    {
        _host = TestHost.Start(devices: d => d with { ScreenRay = Camera.MainScreenRay });
        var camera = NewCamera(new Vector3(0, 2, -6), Vector3.Zero);
        var near = new SceneObject("Near");
        near.Transform.Position = new Vector3(-1.5f, 0, 0);
        near.AddComponent<SphereCollider>().Radius = 0.5f;
        var grabbed = near.AddComponent<Grabbable>();
        var far = new SceneObject("Far");
        far.Transform.Position = new Vector3(1.5f, 0, 0);
        far.AddComponent<SphereCollider>().Radius = 0.5f;
        var missed = far.AddComponent<Grabbable>();

        var screen = camera.WorldToScreenPoint(near.Transform.Position);
        InputInjector.MovePointer(new Vector2(screen.X, screen.Y));
        InputInjector.PressPointer();
        // Each pointer change gets a step of its own, so press, move and release are seen in
        // separate frames. The exact list also shows that neither the press frame nor the release
        // frame adds a drag.
        _host.Step();
        InputInjector.MovePointer(new Vector2(screen.X + 40, screen.Y));
        _host.Step();
        InputInjector.ReleasePointer();
        _host.Step();

        Assert.Equal(new[] { "down", "drag", "up" }, grabbed.calls);
        Assert.Empty(missed.calls);
    }
}
