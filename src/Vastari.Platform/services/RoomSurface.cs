using System.Numerics;

namespace Vastari.Platform;

/// <summary>An upward-facing horizontal rectangle of the virtual room that tracking reports as a plane.</summary>
public readonly record struct RoomSurface(string Name, float Height, Vector2 Min, Vector2 Max)
{
    /// <summary>The top face of an unrotated box centred at <paramref name="centre"/> with extent <paramref name="size"/>.</summary>
    public static RoomSurface TopOf(string name, Vector3 centre, Vector3 size) =>
        new(name, centre.Y + size.Y / 2f, new Vector2(centre.X - size.X / 2f, centre.Z - size.Z / 2f), new Vector2(centre.X + size.X / 2f, centre.Z + size.Z / 2f));

    /// <summary>How far along <paramref name="ray"/> it meets the surface from above; false when it misses or comes from below.</summary>
    public bool TryHit(Ray ray, out float distance)
    {
        distance = 0f;
        if (ray.Direction.Y >= -1e-5f || ray.Origin.Y <= Height) return false;
        distance = (Height - ray.Origin.Y) / ray.Direction.Y;
        var p = ray.GetPoint(distance);
        return p.X >= Min.X && p.X <= Max.X && p.Z >= Min.Y && p.Z <= Max.Y;
    }
}
