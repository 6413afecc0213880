namespace Vastari.Platform;

/// <summary>How an <see cref="Image"/> covers its rect.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rect (or fitted, with preserve aspect).</summary>
    Simple,
    /// <summary>Nine-slice: corners at their size, edges and centre stretched (panels).</summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of the rect is drawn (bars).</summary>
    Filled,
}
