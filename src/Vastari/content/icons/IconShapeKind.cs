namespace Vastari;

/// <summary>The shapes a vector icon is drawn with (named as the data files write them).</summary>
internal enum IconShapeKind
{
    circle,
    ellipse,
    rect,
    polygon,
    ring,
}
