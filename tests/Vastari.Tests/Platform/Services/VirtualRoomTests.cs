/*
 * Checks the simulated AR room: its surfaces, the raycasts against them and the handheld camera
 * that walks and looks around in it. The constructor begins a session on a new camera and runs one
 * frame, so each test starts with the room built and the rig attached. Tests then move the rig
 * directly or through injected input, step the host, and cast from the screen centre into the
 * shared hit list.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Services;

public sealed class VirtualRoomTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly VirtualRoom _room = new();
    private readonly Camera _camera;
    private readonly List<ArRaycastHit> _hits = new();

    public VirtualRoomTests()
    {
        _camera = new SceneObject("AR Camera").AddComponent<Camera>();
        _room.Begin(_camera);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up on each use, because Begin adds the component and End removes it.
    /// </summary>
    private HandheldCamera Rig => _camera.GetComponent<HandheldCamera>()!;
    private Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// The extra frame after the release lets the rig see the key up before the next key goes down.
    /// </summary>
    private void Hold(Key key, int frames)
    {
        InputInjector.PressKey(key);
        _host.Step(frames);
        InputInjector.ReleaseKey(key);
        _host.Step();
    }

    private float HeightOf(string surface) => _room.Surfaces.Single(s => s.Name == surface).Height;

    [Fact]
    public void A_session_builds_the_lit_room_and_the_view_centre_starts_on_a_tracked_plane_straight_below_the_ray()
    {
        Assert.NotNull(SceneObject.Find("VirtualRoom"));
        Assert.Same(Light.Main, SceneObject.Find("VirtualRoom/WindowLight")!.GetComponent<Light>());
        Assert.Equal(["floor", "rug", "tabletop", "shelf-low", "shelf-mid", "shelf-top"], _room.Surfaces.Select(s => s.Name));

        Assert.True(_room.Raycast(Centre, _hits));
        var hit = _hits[0];
        Assert.Equal(TrackableKinds.Planes, hit.Kind);
        // Hits come nearest first, so the rug precedes the floor beneath it.
        Assert.Equal(HeightOf("rug"), hit.Pose.Position.Y, 4);
        var ray = _camera.ScreenPointToRay(Centre);
        Assert.True(Vector3.Distance(ray.GetPoint(hit.Distance), hit.Pose.Position) < 1e-4f);
        Assert.Equal(HeightOf("floor"), _hits[1].Pose.Position.Y, 4); // the floor under the rug, farther
        Assert.False(_room.Raycast(Centre, _hits, TrackableKinds.FeaturePoints | TrackableKinds.Faces));
        // The list still held the earlier hits, so a cast that finds nothing must clear it.
        Assert.Empty(_hits);
    }

    [Fact]
    public void Looking_down_over_the_table_hits_its_top_first_and_looking_up_hits_nothing()
    {
        Rig.Ground = new Vector2(1.35f, 1.4f);
        // Positive pitch looks down, so MaxPitch faces the table and MinPitch the ceiling.
        Rig.Pitch = HandheldCamera.MaxPitch;
        _host.Step();
        Assert.True(_room.Raycast(Centre, _hits));
        // Rounding absorbs the error of the ray arithmetic. The surface heights are not rounded,
        // so they must have no more than three decimals.
        Assert.Equal([HeightOf("tabletop"), HeightOf("floor")], _hits.Select(h => MathF.Round(h.Pose.Position.Y, 3)));

        Rig.Pitch = HandheldCamera.MinPitch;
        _host.Step();
        Assert.False(_room.Raycast(Centre, _hits));
    }

    [Fact]
    public void Walking_follows_the_view_and_stays_inside_the_walls_and_a_right_drag_looks_within_limits()
    {
        var start = Rig.Ground;
        Hold(Key.W, 30);
        // Yaw 0 faces the ground's positive Y, hence sine for X and cosine for Y. Thirty frames
        // are half a second, and the dot product measures only the distance covered along the
        // view.
        var forward = new Vector2(MathF.Sin(VirtualRoom.StartYaw * MathUtil.Deg2Rad), MathF.Cos(VirtualRoom.StartYaw * MathUtil.Deg2Rad));
        Assert.Equal(HandheldCamera.WalkSpeed * 0.5f, Vector2.Dot(Rig.Ground - start, forward), 2);
        Assert.Equal(Rig.EyeHeight, _camera.Transform.Position.Y, 1);

        // Ten seconds in each direction is enough to reach the walls, where the position must stop
        // on the bounds.
        Hold(Key.Left, 600);
        Hold(Key.Up, 600);
        Assert.Equal(Rig.Bounds.Min.X, Rig.Ground.X, 3);
        Assert.Equal(Rig.Bounds.Max.Y, Rig.Ground.Y, 3);

        InputInjector.PressPointer(MouseButton.Right);
        _host.Step();
        // Across, 50 pixels give a measurable turn; down, 2000 pixels overshoot, so that the pitch
        // must stop at its limit.
        InputInjector.MovePointer(new Vector2(50f, 2000f));
        _host.Step();
        InputInjector.ReleasePointer(MouseButton.Right);
        InputInjector.MovePointer(new Vector2(400f, 0f)); // without the button: no turn
        _host.Step();
        Assert.Equal(VirtualRoom.StartYaw + 50f * HandheldCamera.DegreesPerPixel, Rig.Yaw, 3);
        Assert.Equal(HandheldCamera.MaxPitch, Rig.Pitch);
    }

    [Fact]
    public void Ending_the_session_removes_the_room_and_the_rig_and_casts_find_nothing()
    {
        _room.End();
        _host.Step();
        Assert.Null(SceneObject.Find("VirtualRoom"));
        Assert.Null(_camera.GetComponent<HandheldCamera>());
        // The camera lives on without its rig, and casting into an ended session returns false
        // instead of throwing.
        Assert.False(_room.Raycast(Centre, _hits));
    }
}
