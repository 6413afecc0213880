namespace Vastari.Platform;

/// <summary>Which way a <see cref="Slider"/>'s value grows on screen.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
