using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A perspective view from its object's transform, looking along its forward axis (+z). Draws to the
/// screen, or into <see cref="TargetTexture"/> when one is set. Screen points are pixels with the origin
/// at the top-left and y growing downwards; viewport points are the same scaled to [0, 1].
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _active = new();

    internal float fieldOfView = 60f;
    internal float nearClip = 0.1f;
    internal float farClip = 200f;
    internal Color background = new(0.19f, 0.3f, 0.47f);
    internal CameraClear clear = CameraClear.SolidColor;
    internal int depth;
    internal RenderTexture? targetTexture;

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    internal static IReadOnlyList<Camera> Active => _active;

    /// <summary>The enabled screen camera drawn last (highest depth), or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in _active)
                if (c.targetTexture == null && (best == null || c.depth >= best.depth)) best = c;
            return best;
        }
    }

    /// <summary>Vertical field of view in degrees, kept within (1, 179).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    public float NearClip { get => nearClip; set => nearClip = value; }
    public float FarClip { get => farClip; set => farClip = value; }
    public Color Background { get => background; set => background = value; }
    public CameraClear Clear { get => clear; set => clear = value; }

    /// <summary>Screen cameras draw in increasing depth order.</summary>
    public int Depth { get => depth; set => depth = value; }

    /// <summary>Where the camera draws; null for the screen.</summary>
    public RenderTexture? TargetTexture { get => targetTexture; set => targetTexture = value; }

    /// <summary>Width of the image it draws: the target's, else the screen's.</summary>
    public int PixelWidth => targetTexture?.Width ?? Screen.Width;

    public int PixelHeight => targetTexture?.Height ?? Screen.Height;

    public float Aspect => PixelHeight == 0 ? 1f : (float)PixelWidth / PixelHeight;

    /// <summary>A viewport point (x, y in [0, 1] from the top-left, z passed through) in screen pixels.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);

    /// <summary>A world point in screen pixels; z is its distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var tan = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f);
        var z = MathF.Abs(c.Z) < 1e-6f ? 1e-6f : c.Z;
        var ndcX = c.X / (z * tan * Aspect);
        var ndcY = c.Y / (z * tan);
        return new Vector3((ndcX + 1f) / 2f * PixelWidth, (1f - ndcY) / 2f * PixelHeight, c.Z);
    }

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var tan = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f);
        var ndcX = 2f * screen.X / PixelWidth - 1f;
        var ndcY = 1f - 2f * screen.Y / PixelHeight;
        var local = Vector3.Normalize(new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f));
        return new Ray(Transform.Position, Vector3.Transform(local, Transform.Rotation));
    }

    /// <summary>The ray through a screen point of the main camera, or null without one (the pointer's picking ray).</summary>
    public static (Vector3 Origin, Vector3 Direction)? MainScreenRay(Vector2 screen) =>
        Main is { } camera && camera.ScreenPointToRay(screen) is var ray ? (ray.Origin, ray.Direction) : null;

    protected internal override void OnEnable() => _active.Add(this);

    protected internal override void OnDisable() => _active.Remove(this);
}
