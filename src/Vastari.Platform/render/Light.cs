using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A directional light shining along its object's forward axis. <see cref="Component.Enabled"/> switches
/// it; <see cref="ShadowStrength"/> is how dark the shadows it casts are (0 hides them).
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> _active = new();

    internal Color color = Color.White;
    internal float intensity = 1f;
    internal float shadowStrength = 1f;

    /// <summary>Enabled lights on active objects; the backend lights with the first.</summary>
    internal static IReadOnlyList<Light> Active => _active;

    /// <summary>The light the scene is lit by, or null when none is on.</summary>
    public static Light? Main => _active.Count > 0 ? _active[0] : null;

    public Color Color { get => color; set => color = value; }

    public float Intensity { get => intensity; set => intensity = Math.Max(0f, value); }

    /// <summary>0 (no shadows) to 1 (full); values outside are clamped.</summary>
    public float ShadowStrength
    {
        get => shadowStrength;
        set => shadowStrength = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    protected internal override void OnEnable() => _active.Add(this);

    protected internal override void OnDisable() => _active.Remove(this);
}
