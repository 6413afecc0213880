/*
 * Checks when colliders report contacts and trigger entries, and to whom. The helpers build moving
 * spheres and boxes that log into one shared journal; a test steps the host and compares the
 * entries, whose order and frame numbers are part of the expectation. Contacts are reported when
 * they begin, so a test that wants a second report must first separate the pair for a step.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    // Ten frames per second: a body at 10 units/s moves one unit per frame.
    private readonly TestHost _host = TestHost.Start(frameDelta: 0.1f);
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Builds a sphere of radius 0.25 with a body. Its front is therefore a quarter unit ahead of
    /// its position when contact frames are worked out.
    /// </summary>
    private SceneObject Projectile(Vector3 at, Vector3 velocity, bool destroyOnContact)
    {
        var o = new SceneObject("Shot");
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = 0.25f;
        o.AddComponent<RigidBody>().Velocity = velocity;
        ContactLog.On(o, _journal).destroyOnContact = destroyOnContact;
        return o;
    }

    /// <summary>
    /// Builds a box one unit thick along x and without a body, so its near face is half a unit
    /// before the given position.
    /// </summary>
    private SceneObject Wall(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.AddComponent<BoxCollider>().Size = new Vector3(1, 4, 4);
        ContactLog.On(o, _journal);
        return o;
    }

    [Fact]
    public void A_sphere_launched_at_a_box_reports_one_contact_to_both_and_none_once_destroyed()
    {
        var shot = Projectile(Vector3.Zero, new Vector3(10, 0, 0), destroyOnContact: true);
        Wall("Wall", new Vector3(5, 0, 0));
        // Its near face is at 5.5 − 0.5 = 5, and the shot's centre is at 5 after the fifth step.
        // Destroying the shot on the first contact does not cancel this second one of the same
        // step.
        Wall("Behind", new Vector3(5.5f, 0, 0)); // overlaps the first: touched in the same step
        Wall("Far", new Vector3(8, 0, 0));        // on the path, reached only if the shot lived on

        // Ten units of travel would carry the shot past Far's face at 7.5, so Far's absence from
        // the journal shows that the destroyed shot has stopped.
        _host.Step(10);

        // Reaching x = 4.25 on frame 5 (4 units moved after frame 1's step, plus the radius) touches the wall at x = 4.5.
        Assert.Equal(new[] { "Shot hit Wall @5", "Wall hit Shot @5", "Shot hit Behind @5", "Behind hit Shot @5" }, _journal);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_wall_in_a_long_frame()
    {
        // After frame 1 the sphere's front is at 1.75, short of the wall at 2.15. After frame 2
        // its back is at 2.75, beyond the far face at 2.25. An overlap test at the end of each
        // step would miss the wall.
        Projectile(Vector3.Zero, new Vector3(15, 0, 0), destroyOnContact: true); // 1.5 units per frame
        var wall = Wall("Thin", new Vector3(2.2f, 0, 0));
        wall.GetComponent<BoxCollider>()!.Size = new Vector3(0.1f, 4, 4);
        _host.Step(3);
        Assert.Equal(new[] { "Shot hit Thin @2", "Thin hit Shot @2" }, _journal);
    }

    [Fact]
    public void A_body_resting_against_a_box_reports_the_contact_only_when_it_begins()
    {
        // The centre sits on the wall's near face, so the two overlap from the first step and stay
        // so without moving.
        var shot = Projectile(new Vector3(4.5f, 0, 0), Vector3.Zero, destroyOnContact: false);
        Wall("Wall", new Vector3(5, 0, 0));
        _host.Step(5);
        Assert.Equal(new[] { "Shot hit Wall @1", "Wall hit Shot @1" }, _journal);

        // The step in between lets the contact end. Moving away and back without it would look
        // like one unbroken contact.
        shot.Transform.Position = new Vector3(-5, 0, 0);
        _host.Step();
        shot.Transform.Position = new Vector3(4.5f, 0, 0);
        _host.Step();
        Assert.Equal(4, _journal.Count);

        // Disabling the collider for a step also ends the contact, so enabling it in place gives
        // two more entries.
        shot.GetComponent<SphereCollider>()!.Enabled = false;
        _host.Step();
        shot.GetComponent<SphereCollider>()!.Enabled = true;
        _host.Step();
        Assert.Equal(6, _journal.Count);
    }

    [Fact]
    public void Still_solid_colliders_never_touch_each_other()
    {
        // The two boxes overlap, but neither has a body nor is a trigger, so no contact is due.
        Wall("A", Vector3.Zero);
        Wall("B", new Vector3(0.5f, 0, 0));
        _host.Step(3);
        Assert.Empty(_journal);
    }

    [Fact]
    public void A_collider_entering_a_trigger_volume_learns_its_tag_once_per_entry()
    {
        var area = new SceneObject("Area") { Tag = "EnemyArea" };
        area.Transform.Position = new Vector3(0, 0, 10);
        var volume = area.AddComponent<BoxCollider>();
        volume.Size = new Vector3(4, 4, 4);
        volume.IsTrigger = true;
        ContactLog.On(area, _journal);

        // No body: an origin that follows a model is moved by its transform alone.
        var root = new SceneObject("Model");
        // The origin hangs under the model, so moving the root carries its collider along.
        var origin = new SceneObject("Origin", root.Transform);
        origin.AddComponent<SphereCollider>().Radius = 0.1f;
        ContactLog.On(origin, _journal);

        // Frame 1 starts outside the volume, which spans z 8 to 12. Frames 2 to 4 are inside and
        // give one entry; frame 5 is outside, and frame 6 enters again at another spot.
        _host.Step();
        root.Transform.Position = new Vector3(0, 0, 9);
        _host.Step(3);
        root.Transform.Position = Vector3.Zero;
        _host.Step();
        root.Transform.Position = new Vector3(1, 0, 11);
        _host.Step();

        Assert.Equal(new[]
        {
            "Area entered Origin [Untagged] @2", "Origin entered Area [EnemyArea] @2",
            "Area entered Origin [Untagged] @6", "Origin entered Area [EnemyArea] @6",
        }, _journal);
    }

    [Fact]
    public void A_contact_reaches_the_body_on_a_parent_too()
    {
        var body = new SceneObject("Body");
        body.AddComponent<RigidBody>().Velocity = new Vector3(10, 0, 0);
        ContactLog.On(body, _journal);
        // The collider is on the child and the body on the parent. The part is told first, then
        // the body, while the wall hears once, with the part as the other side.
        var part = new SceneObject("Part", body.Transform);
        part.AddComponent<SphereCollider>().Radius = 0.5f;
        ContactLog.On(part, _journal);
        Wall("Wall", new Vector3(3, 0, 0));

        _host.Step(5);
        Assert.Equal(new[] { "Part hit Wall @2", "Body hit Wall @2", "Wall hit Part @2" }, _journal);
    }

    [Fact]
    public void A_side_hidden_by_the_other_side_s_handler_gets_nothing()
    {
        var wall = Wall("Wall", new Vector3(3, 0, 0)); // made first, so its side is delivered first
        var shot = Projectile(Vector3.Zero, new Vector3(10, 0, 0), destroyOnContact: false);
        // Added after the wall's log, which still records the hit. The handler then hides the
        // shot, whose own call is dropped.
        wall.AddComponent<Hider>().target = shot;

        _host.Step(5);
        Assert.Equal(new[] { "Wall hit Shot @3" }, _journal);
    }

    [Fact]
    public void Bodies_fall_with_gravity_only_when_asked_and_stand_still_while_time_is_stopped()
    {
        var falling = new SceneObject("Falling").AddComponent<RigidBody>();
        falling.UseGravity = true;
        var floating = new SceneObject("Floating").AddComponent<RigidBody>();
        _host.Step(2);
        // Velocity changes before position: the first step moves −0.0981 and the second −0.1962,
        // together −0.2943.
        Assert.Equal(-9.81f * 0.1f * 0.1f * 3f, falling.Transform.Position.Y, 4); // 0.1·g·(1 + 2) after two steps
        Assert.Equal(Vector3.Zero, floating.Transform.Position);

        var before = falling.Transform.Position;
        // With a time scale of zero the steps still run but the body gains no distance, even
        // though it already has a falling speed.
        GameTime.TimeScale = 0f;
        _host.Step(3);
        Assert.Equal(before, falling.Transform.Position);
    }

    private sealed class Hider : Component
    {
        internal SceneObject target = null!;
        protected internal override void OnCollisionEnter(Collision collision) => target.SetActive(false);
    }
}
