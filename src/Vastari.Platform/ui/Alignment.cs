using System.Numerics;

namespace Vastari.Platform;

/// <summary>Where content sits inside a box: text in a label, children in a layout group.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Conversions of <see cref="Alignment"/> to normalised positions.</summary>
public static class AlignmentExtensions
{
    /// <summary>0, 0.5 or 1 on each axis (x: left to right, y: top to bottom).</summary>
    public static Vector2 ToVector(this Alignment a)
    {
        var i = (int)a;
        return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
    }
}
