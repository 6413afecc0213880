using System.Numerics;

namespace Vastari.Platform;

/// <summary>Scene queries against the colliders of the running host, and the world's gravity.</summary>
public static class Physics
{
    /// <summary>The default pull on bodies that use gravity.</summary>
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Acceleration of bodies with <see cref="RigidBody.UseGravity"/>; back to the default for every new host.</summary>
    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>; triggers only when asked.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool includeTriggers = false)
    {
        hit = default;
        var found = false;
        foreach (var candidate in Hits(origin, direction, maxDistance, includeTriggers))
            if (!found || candidate.Distance < hit.Distance) { hit = candidate; found = true; }
        return found;
    }

    /// <summary>Every collider along the ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool includeTriggers = false)
    {
        var hits = Hits(origin, direction, maxDistance, includeTriggers).ToArray();
        Array.Sort(hits, static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private static IEnumerable<RaycastHit> Hits(Vector3 origin, Vector3 direction, float maxDistance, bool includeTriggers)
    {
        var world = PhysicsWorld.Current;
        if (world == null) yield break;
        foreach (var collider in world.Colliders.ToArray())
        {
            if (collider.IsTrigger && !includeTriggers) continue;
            if (collider.Raycast(origin, direction, out var hit, maxDistance)) yield return hit;
        }
    }
}
