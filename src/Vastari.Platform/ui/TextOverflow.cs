namespace Vastari.Platform;

/// <summary>What a <see cref="Label"/> does with text that does not fit its rect.</summary>
public enum TextOverflow
{
    /// <summary>Drawn in full, past the rect if need be.</summary>
    Visible,
    /// <summary>Drawn in full but cut at the rect's edges.</summary>
    Clip,
    /// <summary>Lines that do not fit the rect's height are dropped.</summary>
    Truncate,
    /// <summary>As <see cref="Truncate"/>, and the last line kept ends in "…" when text was dropped.</summary>
    Ellipsis,
}
