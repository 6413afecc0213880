using System.Numerics;

namespace Vastari.Platform;

/// <summary>A contact that began, as seen from one side: everything here describes the other side.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector3 point, Vector3 relativeVelocity)
    {
        Collider = other;
        Point = point;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public RigidBody? RigidBody => Collider.AttachedRigidBody;

    /// <summary>A world point where the shapes meet.</summary>
    public Vector3 Point { get; }

    /// <summary>This side's velocity minus the other's.</summary>
    public Vector3 RelativeVelocity { get; }
}
