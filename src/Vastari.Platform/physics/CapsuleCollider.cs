using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A capsule standing along its object's up axis: <see cref="Height"/> from end to end (caps included),
/// <see cref="Radius"/> across. The radius grows with the larger horizontal scale, the height with the vertical.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0f, value);
    }

    public float Height
    {
        get => _height;
        set => _height = MathF.Max(0f, value);
    }

    internal override WorldShape ToWorld()
    {
        var center = Transform.TransformPoint(Center);
        var radius = _radius * MaxScale(includeY: false);
        var half = MathF.Max(0f, _height * MathF.Abs(Transform.LossyScale.Y) * 0.5f - radius);
        var axis = Transform.Up * half;
        return new WorldShape(ShapeKind.Capsule, center, Transform.Rotation, default, radius, center - axis, center + axis);
    }
}
