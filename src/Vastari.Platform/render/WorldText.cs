namespace Vastari.Platform;

/// <summary>A text label placed in the 3D scene at its object's position, facing the camera.</summary>
public sealed class WorldText : Component
{
    private static readonly List<WorldText> _active = new();

    internal string text = "";
    internal Color color = Color.White;
    internal float size = 0.3f;

    /// <summary>Enabled labels on active objects.</summary>
    internal static IReadOnlyList<WorldText> Active => _active;

    public string Text { get => text; set => text = value ?? ""; }

    public Color Color { get => color; set => color = value; }

    /// <summary>Height of a line in world units.</summary>
    public float Size { get => size; set => size = Math.Max(0f, value); }

    protected internal override void OnEnable() => _active.Add(this);

    protected internal override void OnDisable() => _active.Remove(this);
}
