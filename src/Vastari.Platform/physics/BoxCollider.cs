using System.Numerics;

namespace Vastari.Platform;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths in local space.</summary>
    public Vector3 Size
    {
        get => _size;
        set => _size = Vector3.Max(Vector3.Zero, value);
    }

    internal override WorldShape ToWorld()
    {
        var center = Transform.TransformPoint(Center);
        var half = _size * 0.5f * Vector3.Abs(Transform.LossyScale);
        return new WorldShape(ShapeKind.Box, center, Transform.Rotation, half, 0f, center, center);
    }
}
