namespace Vastari;

/// <summary>The axes a widget spans its parent on.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
