using System.Numerics;

namespace Vastari.Platform;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>, grown by the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0f, value);
    }

    internal override WorldShape ToWorld()
    {
        var center = Transform.TransformPoint(Center);
        return new WorldShape(ShapeKind.Sphere, center, Quaternion.Identity, default, _radius * MaxScale(), center, center);
    }
}
