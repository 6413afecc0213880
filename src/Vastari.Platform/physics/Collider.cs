using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A shape on its object that takes part in contacts, trigger volumes and ray casts while it is enabled
/// on an active object. Solid colliders report contact-begin to both objects; a trigger reports
/// trigger-enter instead. Contacts need a <see cref="RigidBody"/> on one side or a trigger: two still
/// solid colliders never touch.
/// </summary>
public abstract class Collider : Component
{
    private static int _nextId;

    /// <summary>A trigger volume reports overlaps and never blocks ray casts unless asked.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body that moves this collider: on its object or a parent; null for still scenery.</summary>
    public RigidBody? AttachedRigidBody => GetComponentInParent<RigidBody>();

    /// <summary>The world-space box around the shape as it stands now.</summary>
    public Bounds Bounds => ToWorld().Bounds;

    /// <summary>Distinguishes colliders in the contact table; given when it wakes, so copies get their own.</summary>
    internal int Id { get; private set; }

    /// <summary>The shape in world space.</summary>
    internal abstract WorldShape ToWorld();

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        direction = Vector3.Normalize(direction);
        if (!ShapeRaycast.Cast(ToWorld(), origin, direction, out var distance, out var normal) || distance > maxDistance) return false;
        hit = new RaycastHit(this, origin + direction * distance, normal, distance);
        return true;
    }

    protected internal override void Awake() => Id = Interlocked.Increment(ref _nextId);

    protected internal override void OnEnable() => PhysicsWorld.Current?.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.Remove(this);

    /// <summary>The largest absolute component of the object's world scale (what a round shape grows by).</summary>
    private protected float MaxScale(bool includeY = true)
    {
        var s = Vector3.Abs(Transform.LossyScale);
        return includeY ? MathF.Max(s.X, MathF.Max(s.Y, s.Z)) : MathF.Max(s.X, s.Z);
    }
}
