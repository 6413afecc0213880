using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Moves its camera like a phone held in the virtual room: WASD or the arrows walk, dragging with the right
/// button held looks around, and a slow sway keeps it from looking like a tripod. It stays inside
/// <see cref="Bounds"/> at <see cref="EyeHeight"/>.
/// </summary>
public sealed class HandheldCamera : Component
{
    public const float WalkSpeed = 1.4f;
    public const float DegreesPerPixel = 0.2f;
    public const float MinPitch = -35f;
    public const float MaxPitch = 80f;
    private const float SwayMetres = 0.006f;
    private const float SwayDegrees = 0.35f;

    private float _time;

    /// <summary>Where the player may walk, on x (X) and z (Y).</summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; set; } = (new Vector2(-2f, -2f), new Vector2(2f, 2f));

    public float EyeHeight { get; set; } = 1.35f;

    /// <summary>The standing point on the floor, without sway.</summary>
    public Vector2 Ground { get; set; }

    /// <summary>Turn about the vertical in degrees (0 looks along +z, positive turns right).</summary>
    public float Yaw { get; set; }

    /// <summary>Tilt in degrees, positive looking down; kept within [<see cref="MinPitch"/>, <see cref="MaxPitch"/>].</summary>
    public float Pitch { get; set; }

    protected internal override void LateUpdate()
    {
        var dt = GameTime.UnscaledDeltaTime;
        _time += dt;
        if (Input.GetMouseButton(MouseButton.Right))
        {
            Yaw += Input.MouseDelta.X * DegreesPerPixel;
            Pitch += Input.MouseDelta.Y * DegreesPerPixel;
        }
        Pitch = Math.Clamp(Pitch, MinPitch, MaxPitch);
        var yaw = Yaw * MathUtil.Deg2Rad;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(forward.Y, -forward.X);
        var walk = forward * Axis(Key.W, Key.Up, Key.S, Key.Down) + right * Axis(Key.D, Key.Right, Key.A, Key.Left);
        if (walk != Vector2.Zero) walk = Vector2.Normalize(walk) * WalkSpeed * dt;
        Ground = Vector2.Clamp(Ground + walk, Bounds.Min, Bounds.Max);
        Apply();
    }

    /// <summary>Puts the camera at its pose now (the session's start, before the first frame).</summary>
    public void Apply()
    {
        var sway = new Vector3(MathF.Sin(_time * 1.3f), MathF.Sin(_time * 0.9f + 1f), 0f);
        var swayTurn = Quaternion.CreateFromYawPitchRoll(0f, sway.Y * SwayDegrees * MathUtil.Deg2Rad, sway.X * SwayDegrees * MathUtil.Deg2Rad);
        var look = Quaternion.CreateFromYawPitchRoll(Yaw * MathUtil.Deg2Rad, Pitch * MathUtil.Deg2Rad, 0f);
        Transform.Rotation = look * swayTurn;
        Transform.Position = new Vector3(Ground.X, EyeHeight, Ground.Y) + Vector3.Transform(sway * SwayMetres, look);
    }

    private static float Axis(Key plus, Key plusAlt, Key minus, Key minusAlt) =>
        (Input.GetKey(plus) || Input.GetKey(plusAlt) ? 1f : 0f) - (Input.GetKey(minus) || Input.GetKey(minusAlt) ? 1f : 0f);
}
