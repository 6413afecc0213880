using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Moves its object by <see cref="Velocity"/> in every physics step (scaled game time), optionally under
/// <see cref="Physics.Gravity"/>. Contacts are reported but never push bodies apart.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _velocity;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Off unless set: most bodies are projectiles flying straight.</summary>
    public bool UseGravity { get; set; }

    protected internal override void OnEnable() => PhysicsWorld.Current?.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.Remove(this);

    internal void Integrate(float deltaTime, Vector3 gravity)
    {
        if (UseGravity) _velocity += gravity * deltaTime;
        if (_velocity != Vector3.Zero) Transform.Position += _velocity * deltaTime;
    }
}
