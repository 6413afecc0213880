using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A particle effect made of <see cref="ParticleEmitter"/>s. It starts over each time its object is
/// shown, and when every emitter is done it hides its object, so the next show plays it again. Put it on
/// the object that gets shown. Spawns draw from <see cref="RandomSource.Cosmetic"/>.
/// </summary>
public sealed class ParticleEffect : Component
{
    private static readonly List<ParticleEffect> _active = new();

    internal List<ParticleEmitter> emitters = new();
    internal bool hideWhenDone = true;
    internal bool loop;
    internal float startDelay;
    internal bool rimmed = true;

    /// <summary>Plays again from the start when done instead of stopping.</summary>
    public bool Loop { get => loop; set => loop = value; }

    private readonly List<Particle> _particles = new();
    private float _time;
    private int[] _emitted = [];
    private Vector3 _lastPosition;

    /// <summary>Enabled effects on active objects.</summary>
    internal static IReadOnlyList<ParticleEffect> Active => _active;

    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>Live particles in world space.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Seconds since the effect was last shown.</summary>
    public float Time => _time;

    /// <summary>True (the default) to draw each particle with a dark rim that reads on pale ground; false for soft dots (falling snow).</summary>
    public bool Rimmed
    {
        get => rimmed;
        set => rimmed = value;
    }

    /// <summary>Seconds between the show and the first emitter's start, on top of each emitter's own delay.</summary>
    public float StartDelay
    {
        get => startDelay;
        set => startDelay = Math.Max(0f, value);
    }

    /// <summary>Seconds until every particle of every emitter is gone.</summary>
    public float Duration
    {
        get
        {
            var end = startDelay;
            foreach (var e in emitters) end = Math.Max(end, startDelay + e.EndTime);
            return end;
        }
    }

    /// <summary>True while shown and not yet done.</summary>
    public bool IsPlaying => SceneObject.ActiveInHierarchy && _time < Duration;

    /// <summary>Adds an emitter (for scene builders and content).</summary>
    public void AddEmitter(ParticleEmitter emitter) => emitters.Add(emitter);

    /// <summary>Starts over from time 0 with no particles.</summary>
    public void Play()
    {
        _particles.Clear();
        _time = 0f;
        // Room for every particle the emitters can have alive at once (a trail's live for at most a lifetime of its
        // stream), and the counts reused: a looping effect (weather) allocates nothing after its first play.
        if (_emitted.Length == emitters.Count) Array.Clear(_emitted);
        else _emitted = new int[emitters.Count];
        var most = 0;
        foreach (var e in emitters) most += e.Kind == EmitterKind.Trail ? (int)MathF.Ceiling(e.Count * Math.Min(e.Duration, e.LifetimeMax)) + 1 : e.Count;
        _particles.EnsureCapacity(most);
        _lastPosition = Transform.Position;
    }

    /// <summary>Size (diameter) and colour of a particle at its age.</summary>
    public (float Size, Color Color) Appearance(in Particle p)
    {
        var e = emitters[p.Emitter];
        var t = p.LifeFraction;
        return (e.StartSize + (e.EndSize - e.StartSize) * t, Color.Lerp(e.StartColor, e.EndColor, t));
    }

    protected internal override void OnEnable()
    {
        _active.Add(this);
        Play();
    }

    protected internal override void OnDisable() => _active.Remove(this);

    protected internal override void Update()
    {
        var dt = GameTime.DeltaTime;
        _time += dt;
        Integrate(dt);
        var position = Transform.Position;
        for (var i = 0; i < emitters.Count; i++) Emit(i, position);
        _lastPosition = position;
        if (_time < Duration) return;
        if (loop) Play();
        else if (hideWhenDone) SceneObject.SetActive(false);
    }

    private void Integrate(float dt)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles.RemoveAt(i); continue; }
            p.Velocity.Y -= emitters[p.Emitter].Gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[i] = p;
        }
    }

    private void Emit(int index, Vector3 position)
    {
        var e = emitters[index];
        var local = _time - startDelay - e.Delay;
        if (local < 0f) return;
        var due = e.Kind == EmitterKind.Trail ? (int)(Math.Min(local, e.Duration) * e.Count) : e.Count;
        for (var k = _emitted[index]; k < due; k++)
        {
            // Trail particles are spread along the path of this frame so a fast projectile leaves a line, not dots.
            var along = e.Kind == EmitterKind.Trail && due > _emitted[index] ? (k - _emitted[index] + 1f) / (due - _emitted[index]) : 1f;
            _particles.Add(Spawn(e, index, k, Vector3.Lerp(_lastPosition, position, along)));
        }
        _emitted[index] = Math.Max(_emitted[index], due);
    }

    private Particle Spawn(ParticleEmitter e, int index, int k, Vector3 origin)
    {
        var random = RandomSource.Cosmetic;
        var rotation = Transform.Rotation;
        Vector3 offset, direction;
        if (e.Kind == EmitterKind.Ring)
        {
            var angle = 2f * MathF.PI * k / Math.Max(1, e.Count);
            direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            offset = direction * e.Radius;
        }
        else
        {
            direction = ConeDirection(e.Spread, random);
            offset = SphereDirection(random) * (e.Radius * random.Value);
        }
        return new Particle
        {
            Position = origin + Vector3.Transform(e.Offset + offset, rotation),
            Velocity = Vector3.Transform(direction, rotation) * random.Range(e.SpeedMin, e.SpeedMax),
            Lifetime = random.Range(e.LifetimeMin, e.LifetimeMax),
            Emitter = index,
        };
    }

    private static Vector3 ConeDirection(float spreadDegrees, RandomSource random)
    {
        var cosMax = MathF.Cos(Math.Clamp(spreadDegrees, 0f, 180f) * MathUtil.Deg2Rad);
        var cos = random.Range(cosMax, 1f);
        var sin = MathF.Sqrt(Math.Max(0f, 1f - cos * cos));
        var phi = random.Range(0f, 2f * MathF.PI);
        return new Vector3(sin * MathF.Cos(phi), cos, sin * MathF.Sin(phi));
    }

    private static Vector3 SphereDirection(RandomSource random) => ConeDirection(180f, random);
}
