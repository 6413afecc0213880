namespace Vastari.Platform;

/// <summary>What a <see cref="UiDrawItem"/> asks the backend to draw.</summary>
public enum UiDrawKind
{
    /// <summary>A filled rectangle of <see cref="UiDrawItem.Color"/> (an image without a sprite).</summary>
    Rect,
    /// <summary>The part <see cref="UiDrawItem.Source"/> of the sprite's texture stretched over the rect, tinted.</summary>
    Sprite,
    /// <summary>A nine-slice: corners kept at <see cref="UiDrawItem.SliceBorder"/> pixels, edges and centre stretched.</summary>
    SlicedSprite,
    /// <summary>One line of text, its top-left at the rect's top-left, at <see cref="UiDrawItem.FontSize"/> pixels.</summary>
    Text,
}
