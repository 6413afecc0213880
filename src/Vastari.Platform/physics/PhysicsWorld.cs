namespace Vastari.Platform;

/// <summary>
/// The physics step, before components update: bodies move by their velocity, then overlapping pairs are
/// found (sweep along x over the world bounds, then the exact shape test) and each pair that was not
/// touching in the last step reports its begin to both sides. A side whose object has meanwhile been
/// hidden or destroyed gets nothing.
/// </summary>
internal sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    private readonly List<RigidBody> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private HashSet<long> _contacts = new();
    private HashSet<long> _nextContacts = new();
    private readonly List<ContactEvent> _events = new();
    private Entry[] _entries = new Entry[64];
    private int[] _order = new int[64];
    private float[] _minX = new float[64];

    private struct Entry
    {
        public Collider Collider;
        public WorldShape Shape;
        public Bounds Bounds;
        public RigidBody? Body;
    }

    /// <summary>The world of the running host; null when none runs.</summary>
    internal static PhysicsWorld? Current => GameHost.Current?.PhysicsWorld;

    public FramePhase Phase => FramePhase.Physics;

    internal IReadOnlyList<Collider> Colliders => _colliders;

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        // Re-enabled later while still overlapping, it begins a new contact.
        var id = collider.Id;
        _contacts.RemoveWhere(key => (int)(key >> 32) == id || (int)key == id);
    }

    /// <summary>The farthest a body moves between two overlap tests; a long frame is split so fast bodies do not pass through thin colliders.</summary>
    internal const float MaxTravelPerSubstep = 0.25f;

    /// <summary>At most this many overlap tests per frame; beyond it the fastest bodies may skip over thin colliders.</summary>
    internal const int MaxSubsteps = 8;

    public void Step(GameHost host)
    {
        var dt = GameTime.DeltaTime;
        var substeps = dt > 0f ? Substeps(dt) : 0;
        if (substeps == 0) Detect();
        var gravity = Physics.Gravity;
        for (var i = 0; i < substeps; i++)
        {
            foreach (var body in _bodies) body.Integrate(dt / substeps, gravity);
            Detect();
        }
        ContactDispatch.Deliver(_events);
    }

    private int Substeps(float dt)
    {
        var fastest = 0f;
        foreach (var body in _bodies)
        {
            var v = body.UseGravity ? body.Velocity + Physics.Gravity * dt : body.Velocity;
            fastest = MathF.Max(fastest, v.Length());
        }
        return Math.Clamp((int)MathF.Ceiling(fastest * dt / MaxTravelPerSubstep), 1, MaxSubsteps);
    }

    private void Detect()
    {
        var n = _colliders.Count;
        // A scene without colliders (a menu, a headless battle) has nothing to test or to end.
        if (n == 0 && _contacts.Count == 0) return;
        if (_entries.Length < n)
        {
            _entries = new Entry[n * 2];
            _order = new int[n * 2];
            _minX = new float[n * 2];
        }
        for (var i = 0; i < n; i++)
        {
            var c = _colliders[i];
            var shape = c.ToWorld();
            var body = c.AttachedRigidBody;
            _entries[i] = new Entry { Collider = c, Shape = shape, Bounds = shape.Bounds, Body = body is { IsRunning: true } ? body : null };
            _order[i] = i;
            _minX[i] = _entries[i].Bounds.Min.X;
        }
        Array.Sort(_minX, _order, 0, n);

        _nextContacts.Clear();
        for (var oi = 0; oi < n; oi++)
        {
            ref var a = ref _entries[_order[oi]];
            for (var oj = oi + 1; oj < n; oj++)
            {
                ref var b = ref _entries[_order[oj]];
                if (b.Bounds.Min.X > a.Bounds.Max.X) break;
                if (!MayTouch(a, b) || !a.Bounds.Intersects(b.Bounds)) continue;
                if (!ShapeMath.Overlap(a.Shape, b.Shape, out var point)) continue;
                var (first, second) = a.Collider.Id < b.Collider.Id ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                var key = ((long)first.Id << 32) | (uint)second.Id;
                _nextContacts.Add(key);
                if (!_contacts.Contains(key)) _events.Add(new ContactEvent(first, second, point, first.IsTrigger || second.IsTrigger));
            }
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
        Array.Clear(_entries, 0, n);
    }

    // Still scenery never touches still scenery; parts of one body never touch each other.
    private static bool MayTouch(in Entry a, in Entry b)
    {
        if (a.Collider.SceneObject == b.Collider.SceneObject) return false;
        if (a.Body != null && a.Body == b.Body) return false;
        return a.Body != null || b.Body != null || a.Collider.IsTrigger || b.Collider.IsTrigger;
    }

    public void Dispose()
    {
        _colliders.Clear();
        _bodies.Clear();
        _contacts.Clear();
    }
}
