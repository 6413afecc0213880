/*
 * Checks how transforms combine along a parent chain: world and local positions, reparenting,
 * sibling order and Euler angles. A test builds its hierarchy from scene objects, changes one
 * transform and reads the effect through another. The class needs a running host, which xUnit's
 * new instance per test starts afresh and Dispose ends.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class TransformTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Compares by distance, because rotations leave rounding errors that exact vector equality
    /// would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_follow_parent_rotation_scale_and_translation()
    {
        var parent = new SceneObject("P");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("C", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by the 90° yaw to (2, 0, 0), then
        // moved by 10 to x = 12.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, parent.Transform.Forward);
        child.Transform.Position = new Vector3(10, 4, 0);
        // The inverse path: (10, 4, 0) less the parent's position is (0, 4, 0), which the yaw
        // leaves alone and the scale halves to 2.
        Near(new Vector3(0, 2, 0), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true, 5f, 3f)]
    [InlineData(false, 5f, 6f)]
    public void Reparenting_keeps_world_placement_or_local_values(bool keepWorld, float expectedWorldX, float expectedWorldXAfterMove)
    {
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        b.Transform.Position = new Vector3(3, 0, 0);
        var c = new SceneObject("C", a.Transform);
        // With keepWorld, world x = 5 under B at 3 becomes local 2, so moving B to 1 gives 3.
        // Without it, local 2 is kept: 3 + 2 = 5, then 4 + 2 = 6.
        c.Transform.LocalPosition = new Vector3(keepWorld ? 5 : 2, 0, 0);

        c.Transform.SetParent(b.Transform, keepWorld);
        Assert.Equal(expectedWorldX, c.Transform.Position.X, 4);
        b.Transform.Position = keepWorld ? new Vector3(1, 0, 0) : new Vector3(4, 0, 0);
        Assert.Equal(expectedWorldXAfterMove, c.Transform.Position.X, 4);
    }

    [Fact]
    public void Sibling_index_orders_children_and_roots()
    {
        var p = new SceneObject("P");
        var x = new SceneObject("X", p.Transform);
        var y = new SceneObject("Y", p.Transform);
        var z = new SceneObject("Z", p.Transform);
        // The order goes X, Y, Z, then Z, X, Y, and after the next line Z, Y, X.
        z.Transform.SiblingIndex = 0;
        x.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "Z", "Y", "X" }, p.Transform.Children.Select(t => t.SceneObject.Name));
        Assert.Equal(2, x.Transform.SiblingIndex);
        // Z is a child of P, so this parenting would close a loop and has to be refused.
        Assert.Throws<InvalidOperationException>(() => p.Transform.SetParent(z.Transform));
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(80f, 0f, 45f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = new SceneObject("E").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        // Compares the raw angles, so 270 must come back as 270 and not as the equivalent −90.
        Near(new Vector3(x, y, z), t.LocalEulerAngles);
    }
}
