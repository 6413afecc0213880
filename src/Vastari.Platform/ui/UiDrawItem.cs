namespace Vastari.Platform;

/// <summary>
/// One thing to draw, produced by <see cref="UiSystem.CollectDrawItems"/> in back-to-front order.
/// Everything is in screen pixels and already laid out (text broken into lines, fills and preserved
/// aspect applied), so a backend only maps each item to one drawing call.
/// </summary>
public readonly struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    /// <summary>Where to draw, in screen pixels (for text: the line's box, top-left is the pen position).</summary>
    public Rect Rect { get; init; }

    /// <summary>Final colour (authored colour times the widget's state tint); sprites are multiplied by it.</summary>
    public Color Color { get; init; }

    /// <summary>Set for <see cref="UiDrawKind.Sprite"/> and <see cref="UiDrawKind.SlicedSprite"/>.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The part of the sprite's texture to draw, in texture pixels (a fill shows only part of it).</summary>
    public Rect Source { get; init; }

    /// <summary>Nine-slice corner sizes: <see cref="Sprite.Border"/> in texture pixels is the source, this is the size on screen.</summary>
    public Padding SliceBorder { get; init; }

    /// <summary>The line of text for <see cref="UiDrawKind.Text"/>.</summary>
    public string? Text { get; init; }

    /// <summary>Font size in whole screen pixels, the size the text measurer measured with.</summary>
    public int FontSize { get; init; }

    /// <summary>When set, nothing outside this rect may be drawn (apply it as a scissor).</summary>
    public Rect? Clip { get; init; }

    /// <summary>The widget that produced the item (for debugging and tests).</summary>
    public Graphic? Owner { get; init; }
}
