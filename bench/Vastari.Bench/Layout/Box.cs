using System.Globalization;

namespace Vastari.Bench.Layout;

/// <summary>An axis-aligned rect in window pixels.</summary>
internal readonly record struct Box(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public float Area => Math.Max(0f, W) * Math.Max(0f, H);

    public Box Intersect(Box o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        return new Box(x, y, Math.Max(0f, Math.Min(Right, o.Right) - x), Math.Max(0f, Math.Min(Bottom, o.Bottom) - y));
    }

    /// <summary>True when this box lies inside <paramref name="o"/>, allowing <paramref name="slack"/> pixels of rounding.</summary>
    public bool Inside(Box o, float slack) => X >= o.X - slack && Y >= o.Y - slack && Right <= o.Right + slack && Bottom <= o.Bottom + slack;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{X:0.#}, {Y:0.#}, {W:0.#}, {H:0.#}]");
}
