/*
 * Checks how triggers switch an animator's clips and how the sampled tracks move a model's parts.
 * Most tests spawn a test creature, set a trigger, step the host in frames of 0.05 s and read the
 * current clip, its time and the part transforms. A one-shot clip falls back to idle, idle loops,
 * and die keeps its final pose. Track sampling is also tested directly, without an animator.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start(frameDelta: 0.05f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_model_builds_its_part_hierarchy_at_rest_and_starts_in_idle()
    {
        var (root, renderer, animator) = TestModels.Spawn();
        var head = renderer.GetPart("head")!;
        Assert.Same(renderer.GetPart("body"), head.Parent);
        // The chain is root, pivot, body, head; the pivot lets a clip turn the whole model without
        // touching the root's own transform.
        Assert.Same(renderer.Pivot, head.Parent!.Parent);
        Assert.Equal(root.Transform, renderer.Pivot!.Parent);
        Assert.Equal(new Vector3(0, 1.5f, 0), head.Position);
        Assert.Equal("idle", animator.CurrentClipName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_plays_its_clip_then_returns_to_the_idle_loop(bool byHash)
    {
        var (_, renderer, animator) = TestModels.Spawn();
        _host.Step(3);
        if (byHash) animator.SetTrigger(Animator.StringToHash("attack1"));
        else animator.SetTrigger("attack1");
        // The clip changes inside SetTrigger, before any step, and starts from time zero.
        Assert.Equal("attack1", animator.CurrentClipName);
        Assert.Equal(0f, animator.ClipTime);

        _host.Step(5); // 0.25 s: the lunge's peak, past the blend
        Assert.Equal("attack1", animator.CurrentClipName);
        Assert.Equal(1f, renderer.GetPart("body")!.LocalPosition.Z, 3);

        // Eleven frames make 0.55 s, just past the clip's end, so the fallback to idle needs no
        // further trigger.
        _host.Step(6); // past 0.5 s
        Assert.Equal("idle", animator.CurrentClipName);
        // 1.5 s is longer than one idle cycle, so a clip time still within 0 to 1 shows that it
        // wrapped round.
        _host.Step(30); // idle loops instead of ending
        Assert.Equal("idle", animator.CurrentClipName);
        Assert.InRange(animator.ClipTime, 0f, 1f);
        Assert.Equal(0f, renderer.GetPart("body")!.LocalPosition.Z, 3);
    }

    [Fact]
    public void Die_holds_its_last_pose_for_good()
    {
        var (_, renderer, animator) = TestModels.Spawn();
        animator.SetTrigger("die");
        _host.StepSeconds(3f);
        Assert.Equal("die", animator.CurrentClipName);
        Assert.True(animator.IsHolding);
        // The clip time stops at 1 although three seconds were stepped, and the pose stays at that
        // last key.
        Assert.Equal(1f, animator.ClipTime);
        Assert.Equal(90f, renderer.Pivot!.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void An_unknown_trigger_is_logged_and_changes_nothing()
    {
        var (_, _, animator) = TestModels.Spawn();
        // Moves idle off time zero, so a restart caused by the unknown trigger would show up in
        // ClipTime.
        _host.Step(4);
        Log.ClearHistory();
        var time = animator.ClipTime;
        animator.SetTrigger("dance");
        animator.SetTrigger(Animator.StringToHash("dance"));
        Assert.Equal("idle", animator.CurrentClipName);
        Assert.Equal(time, animator.ClipTime);
        // One warning for the name and one for the hash; the history was cleared first so that
        // earlier entries don't count.
        Assert.Equal(2, Log.History.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Animator on 'Monster'")));
    }

    [Fact]
    public void A_copy_of_a_template_animates_its_own_parts()
    {
        var template = SceneObject.CreateTemplate("Monster");
        template.AddComponent<ModelRenderer>().SetModel(TestModels.Creature());
        template.AddComponent<Animator>();

        var copy = SceneObject.Instantiate(template);
        copy.GetComponent<Animator>()!.SetTrigger("attack1");
        _host.Step(5);

        var copiedBody = copy.GetComponent<ModelRenderer>()!.GetPart("body")!;
        // The copied body must hang under the copy through its own pivot. If the copy still used
        // the template's parts, the attack would move the template, which the last check rules
        // out.
        Assert.Same(copy.Transform, copiedBody.Parent!.Parent);
        Assert.Equal(1f, copiedBody.LocalPosition.Z, 3);
        Assert.Equal(0f, template.GetComponent<ModelRenderer>()!.GetPart("body")!.LocalPosition.Z);
    }

    /// <summary>
    /// The keys run from 0 to 1 over one second, so the expected value is the blend weight itself.
    /// Smooth at 0.25 gives t²(3 − 2t) = 0.0625 × 2.5 = 0.15625. Step keeps the earlier key until
    /// the next one is reached, and times of −1 and 5 take the first and last key.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 0.25f)]
    [InlineData(Interpolation.Step, 0.25f, 0f)]
    [InlineData(Interpolation.Smooth, 0.25f, 0.15625f)]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Step, 1f, 1f)]
    [InlineData(Interpolation.Linear, 5f, 1f)]
    public void Tracks_interpolate_between_keys_and_clamp_outside_them(Interpolation interpolation, float time, float expected)
    {
        var track = TestModels.Track("body", AnimatedProperty.Position, (0f, Vector3.Zero), (1f, Vector3.One));
        track.Interpolation = interpolation;
        Assert.Equal(expected, track.Sample(time).X, 5);
    }
}
