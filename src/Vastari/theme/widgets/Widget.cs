using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A widget declared with an initializer: its object's name and where it sits in its parent, a box of
/// <see cref="Size"/> at <see cref="At"/> from the point <see cref="Anchor"/> names (the widget's own point of
/// the same name sits there; y points down), or, with <see cref="Fill"/>, the whole parent inset by it.
/// </summary>
public abstract record Widget
{
    public required string Name { get; init; }
    public Alignment Anchor { get; init; } = Alignment.Center;
    public Vector2 At { get; init; }
    public Vector2 Size { get; init; }
    public Padding? Fill { get; init; }

    protected RectTransform Place(RectTransform rect) => Fill is { } inset ? rect.Fill(inset) : rect.Place(Anchor, At, Size);
}
