/*
 * Checks how a ParticleEffect plays, by counting and measuring its particles after a set number of
 * frames. Each test builds a hidden effect through NewEffect, activates its scene object to start
 * play, then steps the shared TestHost and reads the particles. The host advances 0.1 s a step, so
 * the step counts translate directly into the delays, lifetimes and durations given to the
 * emitters. Two tests measure the bytes allocated on the current thread instead, one while the
 * effect loops and one while it is being shown.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class ParticleEffectTests : IDisposable
{
    /// <summary>
    /// Step counts in the tests rely on this delta: Step(7) is 0.7 s. Changing it breaks the
    /// particle counts and the frames on which effects are expected to hide.
    /// </summary>
    private readonly TestHost _host = TestHost.Start(seed: 7, frameDelta: 0.1f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The object is deactivated before the component is added, so emitters and settings such as
    /// StartDelay are in place before anything plays. The effect comes back hidden, and the caller
    /// starts it with SetActive(true).
    /// </summary>
    private static ParticleEffect NewEffect(params ParticleEmitter[] emitters)
    {
        var o = new SceneObject("Fx");
        o.SetActive(false);
        var fx = o.AddComponent<ParticleEffect>();
        foreach (var e in emitters) fx.AddEmitter(e);
        return fx;
    }

    [Fact]
    public void A_shown_effect_hides_itself_when_done_and_replays_on_the_next_show()
    {
        var fx = NewEffect(
            new ParticleEmitter { Kind = EmitterKind.Burst, Count = 12, LifetimeMin = 0.3f, LifetimeMax = 0.5f },
            new ParticleEmitter { Kind = EmitterKind.Trail, Count = 20, Delay = 0.2f, Duration = 0.5f, LifetimeMin = 0.2f, LifetimeMax = 0.2f });
        // The effect lasts until its last emitter can have no particle left. The burst ends at 0.5
        // s, while the trail ends at 0.2 delay + 0.5 duration + 0.2 lifetime = 0.9 s, so 0.9 wins.
        Assert.Equal(0.9f, fx.Duration, 5);

        fx.SceneObject.SetActive(true);
        _host.Step(1);
        // At 0.1 s the trail is still inside its 0.2 s delay, so the 12 are the burst alone.
        Assert.Equal(12, fx.Particles.Count);
        _host.Step(7); // 0.8 s
        Assert.True(fx.SceneObject.ActiveSelf);
        Assert.True(fx.IsPlaying);
        _host.Step(1); // 0.9 s
        Assert.False(fx.SceneObject.ActiveSelf);

        fx.SceneObject.SetActive(true);
        // No frame has run since the second show, so the clock and the particles must already be
        // reset by the time SetActive returns.
        Assert.Equal(0f, fx.Time);
        Assert.Empty(fx.Particles);
        _host.Step(1);
        Assert.Equal(12, fx.Particles.Count);
    }

    [Fact]
    public void A_start_delay_holds_every_emitter_back_and_lengthens_the_effect()
    {
        var fx = NewEffect(new ParticleEmitter { Kind = EmitterKind.Burst, Count = 6, Delay = 0.05f, LifetimeMin = 0.3f, LifetimeMax = 0.3f });
        fx.StartDelay = 0.3f;
        // The two delays add up: 0.3 start + 0.05 emitter + 0.3 lifetime = 0.65 s. The burst is
        // therefore due at 0.35 s, between the third and fourth steps, and the seventh step, at
        // 0.7 s, hides the effect.
        Assert.Equal(0.65f, fx.Duration, 5);

        fx.SceneObject.SetActive(true);
        _host.Step(3); // 0.3 s: past the start delay, not the emitter's own
        Assert.Empty(fx.Particles);
        _host.Step(1);
        Assert.Equal(6, fx.Particles.Count);
        _host.Step(3);
        Assert.False(fx.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_trail_leaves_particles_along_the_path_its_object_moved()
    {
        var fx = NewEffect(new ParticleEmitter { Kind = EmitterKind.Trail, Count = 40, Duration = 1f, SpeedMin = 0f, SpeedMax = 0f, LifetimeMin = 1f, LifetimeMax = 1f });
        fx.SceneObject.SetActive(true);
        // Moving after activation makes the path run from the origin to x = 4 within one frame.
        // Forty particles over 1 s is four in 0.1 s, spaced along that path at 1, 2, 3 and 4
        // rather than heaped at the end. Zero speed keeps each where it was left.
        fx.Transform.Position = new Vector3(4, 0, 0);
        _host.Step(1);
        var xs = fx.Particles.Select(p => p.Position.X).ToArray();
        Assert.Equal(4, xs.Length);
        Assert.Equal(new[] { 1f, 2f, 3f, 4f }, xs.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void A_ring_spreads_evenly_round_its_circle_and_moves_outwards()
    {
        var fx = NewEffect(new ParticleEmitter { Kind = EmitterKind.Ring, Count = 8, Radius = 2f, SpeedMin = 1f, SpeedMax = 1f, LifetimeMin = 1f, LifetimeMax = 1f });
        fx.SceneObject.SetActive(true);
        _host.Step(1);
        Assert.Equal(8, fx.Particles.Count);
        foreach (var p in fx.Particles)
        {
            // The ring lies in the XZ plane. The radius is still 2 and not 2.1 after the first
            // step, so particles are not moved in the frame that creates them. The dot product
            // below equals the full speed of 1 only if the velocity points straight out.
            Assert.Equal(2f, new Vector2(p.Position.X, p.Position.Z).Length(), 3);
            Assert.Equal(0f, p.Position.Y, 5);
            Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(p.Position), p.Velocity), 3);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Vector3[] Run()
        {
            // Reseeding inside Run puts both runs at the same point of the random sequence.
            // Without it the second would carry on from where the first stopped.
            RandomSource.SeedAll(42);
            var fx = NewEffect(new ParticleEmitter { Kind = EmitterKind.Burst, Count = 6, Radius = 0.5f, Spread = 45f });
            fx.SceneObject.SetActive(true);
            _host.Step(2);
            // Spread is measured from the up axis: a unit direction within 45° of it has Y of at
            // least cos 45°, about 0.707.
            Assert.All(fx.Particles, p => Assert.True(Vector3.Normalize(p.Velocity).Y >= MathF.Cos(MathF.PI / 4f) - 1e-5f, "inside the 45° cone"));
            return fx.Particles.Select(p => p.Position).ToArray();
        }
        var first = Run();
        Assert.Equal(first, Run());
    }

    [Fact]
    public void A_looping_effect_allocates_nothing_as_it_fills_and_plays_again()
    {
        var fx = NewEffect(
            new ParticleEmitter { Kind = EmitterKind.Trail, Count = 40, Duration = 1f, LifetimeMin = 1f, LifetimeMax = 1f },
            new ParticleEmitter { Kind = EmitterKind.Burst, Count = 12, LifetimeMin = 0.3f, LifetimeMax = 0.5f });
        fx.Loop = true;
        fx.SceneObject.SetActive(true);
        _host.Step(1);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var most = 0;
        for (var i = 0; i < 50; i++) // 5 s at 0.1 s a frame: the 2 s effect plays again twice
        {
            // Update is called directly so that the count covers the effect's own work and not the
            // host's frame. The step before the baseline keeps what the first show and frame
            // allocate out of it.
            fx.Update();
            most = Math.Max(most, fx.Particles.Count);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // The upper bound is every particle of both emitters, 40 + 12. The lower one shows that
        // the trail really filled up, since an effect that emitted little would also allocate
        // little.
        Assert.InRange(most, 30, 52);
    }

    [Fact]
    public void A_trail_that_never_ends_makes_room_for_what_one_lifetime_of_it_holds()
    {
        var fx = NewEffect(new ParticleEmitter { Kind = EmitterKind.Trail, Count = 50, Duration = 100_000f, LifetimeMin = 1f, LifetimeMax = 2f });
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        fx.SceneObject.SetActive(true);
        // Here Count acts as a rate: room for the whole trail would mean 50 × 100,000 particles.
        // The lower bound of 1 shows that the room is made on showing, and the upper that it
        // follows the lifetime instead of the duration.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 1, 64 * 1024);
        _host.Step(30);
        // After 3 s the trail is steady: 50 a second living 1 to 2 s gives 50 to 100 alive, with
        // one to spare for the frame edge.
        Assert.InRange(fx.Particles.Count, 50, 101);
    }
}
