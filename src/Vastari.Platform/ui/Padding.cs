namespace Vastari.Platform;

/// <summary>Space kept on each side, in canvas units (layout padding) or pixels (sprite slicing borders).</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same space on every side.</summary>
    public Padding(float all) : this(all, all, all, all) { }

    public static readonly Padding Zero = new(0f);

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public Padding Scaled(float factor) => new(Left * factor, Top * factor, Right * factor, Bottom * factor);
}
