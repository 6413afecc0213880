using System.Numerics;

namespace Vastari.Platform;

/// <summary>Where a ray entered a collider: the point, the surface normal there and the distance from the ray's origin.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public RigidBody? RigidBody => Collider.AttachedRigidBody;
}
