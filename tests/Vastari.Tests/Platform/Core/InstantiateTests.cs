/*
 * Tests what SceneObject.Instantiate rebuilds for a copy, what it shares with the template, and
 * where it places the result. The first test fills a Holder with references of several kinds,
 * copies the template and compares the two holders field by field. The second gives the parent an
 * offset, so that local and world positions differ and the overloads can be told apart.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class InstantiateTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A plain class, neither scene object, component nor asset, so the copy is expected to hold
    /// the same instance.
    /// </summary>
    private sealed class Record { internal int value; }

    private sealed class Holder : Component
    {
        internal SceneObject? child;
        internal List<Transform> parts = new();
        internal Component?[] others = [];
        internal SceneObject? outside;
        internal IntVariable? asset;
        internal Record? record;
        internal int number;
        internal CallbackList callbacks = new();
    }

    [Fact]
    public void References_into_the_copy_are_remapped_and_outside_ones_kept()
    {
        var outside = new SceneObject("Outside");
        var asset = new IntVariable { Name = "Coins" };
        var record = new Record { value = 3 };
        var template = SceneObject.CreateTemplate("Model");
        var arm = new SceneObject("Arm", template.Transform);
        var leg = new SceneObject("Leg", template.Transform);
        var holder = template.AddComponent<Holder>();
        var armHolder = arm.AddComponent<Holder>();
        holder.child = arm;
        holder.parts = [arm.Transform, leg.Transform];
        // The second Holder sits on a child, so its reference has to be remapped across objects.
        // The null entry has the copying meet an empty slot too.
        holder.others = [armHolder, null];
        holder.outside = outside;
        holder.asset = asset;
        holder.record = record;
        holder.number = 7;
        var clicks = 0;
        holder.callbacks.AddListener(() => clicks++);
        var targets = new List<Holder>();
        // The target is passed separately instead of being captured by the lambda, which lets the
        // copy put its own Holder in its place.
        holder.callbacks.AddListener(holder, h => targets.Add(h));

        var copy = SceneObject.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;

        Assert.NotSame(holder, h);
        Assert.Same(copy.Transform.Find("Arm")!.SceneObject, h.child);
        Assert.Equal(new[] { copy.Transform.Find("Arm"), copy.Transform.Find("Leg") }, h.parts);
        Assert.NotSame(holder.parts, h.parts);
        Assert.Same(h.child!.GetComponent<Holder>(), h.others[0]);
        Assert.Same(outside, h.outside);
        Assert.Same(asset, h.asset);
        Assert.Same(record, h.record);
        Assert.Equal(7, h.number);
        // Were the listener list shared, the next Invoke would add 1 and 10, and clicks would be
        // 11 instead of 1.
        h.callbacks.AddListener(() => clicks += 10);
        holder.callbacks.Invoke();
        Assert.Equal(1, clicks); // the copy's listeners are its own
        h.callbacks.Invoke();
        Assert.Equal(new[] { holder, h }, targets); // a targeted listener follows its target into the copy
        Assert.True(copy.IsAlive && !copy.IsTemplate);
        // The copy wakes inside Instantiate, but no frame has been stepped, so Start has not run.
        Assert.Equal(ComponentStage.Awake, h.Stage);
    }

    [Fact]
    public void Placement_overloads_set_world_values_under_a_parent()
    {
        var parent = new SceneObject("Holder");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = SceneObject.CreateTemplate("T");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);

        var local = SceneObject.Instantiate(template, parent.Transform);
        var placed = SceneObject.Instantiate(template, new Vector3(5, 5, 5), Quaternion.Identity, parent.Transform);

        // Without a given position the template's local one is kept under the parent: 10 + 1 = 11
        // on X.
        Assert.Equal(new Vector3(11, 2, 3), local.Transform.Position);
        Assert.Equal(new Vector3(5, 5, 5), placed.Transform.Position);
        // The given position is in world space, so the local X becomes 5 - 10 = -5.
        Assert.Equal(new Vector3(-5, 5, 5), placed.Transform.LocalPosition);
        Assert.Equal(new[] { local.Transform, placed.Transform }, parent.Transform.Children);
    }
}
