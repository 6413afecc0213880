using System.Numerics;
using Vastari.Platform;

/// <summary>Spins its object about its own up axis by <see cref="speed"/> degrees every frame (per frame, not per second).</summary>
public sealed class Turntable : Component
{
    public int a;
    public float speed;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * MathUtil.Deg2Rad);
}
