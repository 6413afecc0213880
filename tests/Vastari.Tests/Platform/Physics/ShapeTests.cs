/*
 * Checks the collision shapes: pairwise overlap, ray casts and the effect of scale on bounds. Make
 * builds a collider from a shape name with its default size, so the expected numbers follow from a
 * radius of 0.5, a unit box and a capsule of height 2. Overlap goes through ShapeMathAccess to the
 * engine's shape test, and rays go through Physics or a single collider. No frame is stepped, so
 * the queries must see objects as soon as they are made or changed.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Physics;

using Physics = Vastari.Platform.Physics;

public sealed class ShapeTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Sets position and roll before adding the collider. For a lying capsule the roll is
    /// overwritten by Lying, so rollDegrees has no effect on that shape.
    /// </summary>
    private static Collider Make(string shape, Vector3 at, float rollDegrees = 0f, string name = "C")
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.Transform.LocalEulerAngles = new Vector3(0, 0, rollDegrees);
        return shape switch
        {
            "sphere" => o.AddComponent<SphereCollider>(),                 // radius 0.5
            "box" => o.AddComponent<BoxCollider>(),                       // 1 × 1 × 1
            "capsule" => o.AddComponent<CapsuleCollider>(),               // radius 0.5, height 2, upright
            "lying capsule" => Lying(o.AddComponent<CapsuleCollider>()),  // along x
            _ => throw new ArgumentException(shape),
        };
    }

    /// <summary>
    /// A quarter turn about z lays the upright axis along x, so the capsule reaches from −1 to 1 in
    /// x and 0.5 in y and z.
    /// </summary>
    private static Collider Lying(CapsuleCollider c)
    {
        c.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return c;
    }

    /// <summary>
    /// The cases sit in pairs just inside and outside the limit. Sphere against box at (0.85,
    /// 0.85): the box corner is at (0.35, 0.35), 0.495 away and within 0.5; at 0.9 it is 0.566
    /// away. Box against turned box along x: 0.5 + 0.707 = 1.207, between 1.15 and 1.25. On the
    /// diagonal the limit is also 1.207: offsets of 0.8 lie 1.131 apart and overlap, 0.95 lie 1.344
    /// apart and do not.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 0.99f, 0f, 0f, true)]
    [InlineData("sphere", "sphere", 1.01f, 0f, 0f, false)]
    [InlineData("sphere", "box", 0.85f, 0.85f, 0f, true)]       // the box's edge just inside the sphere
    [InlineData("sphere", "box", 0.9f, 0.9f, 0f, false)]
    [InlineData("box", "box", 1.15f, 0f, 45f, true)]            // a box turned about z reaches √½ along x
    [InlineData("box", "box", 1.25f, 0f, 45f, false)]
    [InlineData("box", "box", 0.8f, 0.8f, 45f, true)]
    [InlineData("box", "box", 0.95f, 0.95f, 45f, false)]        // bounds overlap, the turned face separates
    [InlineData("capsule", "sphere", 0f, 1.45f, 0f, true)]      // above the upper cap
    [InlineData("capsule", "sphere", 0f, 1.55f, 0f, false)]
    [InlineData("capsule", "sphere", 0.99f, 0.4f, 0f, true)]
    [InlineData("capsule", "box", 0.99f, 0.2f, 0f, true)]
    [InlineData("capsule", "box", 1.01f, 0.2f, 0f, false)]
    [InlineData("lying capsule", "box", 1.45f, 0f, 0f, true)]
    [InlineData("lying capsule", "box", 1.55f, 0f, 0f, false)]
    [InlineData("lying capsule", "box", 1.2f, 1.2f, 45f, false)] // the capsule's cap stops short of the turned box
    [InlineData("lying capsule", "capsule", 0f, 1.45f, 0f, true)]
    [InlineData("lying capsule", "capsule", 0f, 1.55f, 0f, false)]
    public void Shapes_overlap_exactly_where_they_touch(string first, string second, float dx, float dy, float roll, bool overlap)
    {
        var a = Make(first, Vector3.Zero);
        var b = Make(second, new Vector3(dx, dy, 0), roll);
        Assert.Equal(overlap, ShapeOverlap(a, b));
        // Swapping the arguments must not change the answer, whichever shape comes first.
        Assert.Equal(overlap, ShapeOverlap(b, a));
    }

    private static bool ShapeOverlap(Collider a, Collider b) => ShapeMathAccess.Overlap(a, b);

    [Fact]
    public void A_ray_cast_returns_hits_nearest_first_and_skips_triggers_unless_asked()
    {
        // Made farthest first, so the expected order can't come from creation order.
        Make("box", new Vector3(0, 0, 9), name: "Far");
        Make("capsule", new Vector3(0, 0, 6), name: "Middle");
        Make("sphere", new Vector3(0, 0, 3), name: "Near");
        var trigger = Make("box", new Vector3(0, 0, 1), name: "Volume");
        trigger.IsTrigger = true;
        Make("sphere", new Vector3(3, 0, 3), name: "Aside");

        // The direction has length 2, yet the distances come back in world units: 3 − 0.5 = 2.5
        // for the sphere, not half of that.
        var hits = Physics.RaycastAll(Vector3.Zero, new Vector3(0, 0, 2));
        Assert.Equal(new[] { "Near", "Middle", "Far" }, hits.Select(h => h.SceneObject.Name));
        Assert.Equal(new[] { 2.5f, 5.5f, 8.5f }, hits.Select(h => MathF.Round(h.Distance, 4)));
        // The normal points back against the ray, and the hit point is the box's near face at 9 −
        // 0.5.
        Assert.Equal(new Vector3(0, 0, -1), hits[2].Normal);
        Assert.Equal(new Vector3(0, 0, 8.5f), hits[2].Point);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var nearest));
        Assert.Equal("Near", nearest.SceneObject.Name);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var withTriggers, includeTriggers: true));
        Assert.Equal("Volume", withTriggers.SceneObject.Name);
        // The nearest solid hit is at 2.5, beyond the limit of 2. The trigger at 0.5 is within it
        // but skipped by default.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 2f));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out _));
    }

    [Fact]
    public void A_ray_from_inside_a_collider_does_not_hit_it_and_hidden_colliders_are_not_hit()
    {
        var around = Make("sphere", Vector3.Zero, name: "Around");
        ((SphereCollider)around).Radius = 2f;
        var beyond = Make("box", new Vector3(0, 0, 5), name: "Beyond");
        // The ray starts at the centre of a sphere of radius 2; neither its start nor its exit at
        // z = 2 counts as a hit.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Beyond", hit.SceneObject.Name);

        beyond.SceneObject.SetActive(false);
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void A_ray_meets_a_lying_capsule_on_its_side_and_on_its_cap()
    {
        var capsule = Make("lying capsule", new Vector3(0, 0, 5));
        // x = 0.3 lies on the straight middle part, which runs from −0.5 to 0.5, so the ray meets
        // the side at 5 − 0.5 = 4.5.
        Assert.True(capsule.Raycast(new Vector3(0.3f, 0, 0), Vector3.UnitZ, out var side));
        Assert.Equal(4.5f, side.Distance, 4);
        Assert.True(capsule.Raycast(new Vector3(-5, 0, 5), Vector3.UnitX, out var cap));
        Assert.Equal(4f, cap.Distance, 4); // the cap reaches x = -1
        Assert.Equal(-1f, cap.Normal.X, 4);
    }

    [Fact]
    public void Scale_grows_every_shape()
    {
        var sphere = Make("sphere", Vector3.Zero);
        sphere.Transform.LocalScale = new Vector3(1, 3, 1);
        // A sphere stays round under uneven scale by taking the largest factor: 0.5 × 3 = 1.5 on
        // all axes.
        Assert.Equal(new Vector3(1.5f), sphere.Bounds.Max);
        var box = Make("box", Vector3.Zero);
        box.Transform.LocalScale = new Vector3(2, 1, 4);
        Assert.Equal(new Vector3(1, 0.5f, 2), box.Bounds.Max);
        var capsule = Make("capsule", Vector3.Zero);
        capsule.Transform.LocalScale = new Vector3(2, 2, 1);
        // The half height doubles from 1 to 2. The radius becomes 1 along z too, although z is not
        // scaled, since the section stays round.
        Assert.Equal(new Vector3(1, 2, 1), capsule.Bounds.Max);
    }
}

/// <summary>Reaches the engine's exact shape test between two colliders.</summary>
internal static class ShapeMathAccess
{
    /// <summary>
    /// Compares the colliders in world form, so position, rotation and scale count; the contact
    /// detail is discarded.
    /// </summary>
    internal static bool Overlap(Collider a, Collider b) => ShapeMath.Overlap(a.ToWorld(), b.ToWorld(), out _);
}
