namespace Vastari.Platform;

/// <summary>Whether a <see cref="ContentSizeFitter"/> sizes an axis.</summary>
public enum FitMode
{
    /// <summary>The axis keeps its authored size.</summary>
    Unconstrained,
    /// <summary>The axis takes the preferred size of the element's content.</summary>
    PreferredSize,
}
