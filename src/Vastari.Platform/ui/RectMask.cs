namespace Vastari.Platform;

/// <summary>
/// Clips its children to its rect: they draw with its rect as the scissor (<see cref="UiDrawItem.Clip"/>)
/// and the pointer reaches them only inside it (a scroll view's viewport).
/// </summary>
public sealed class RectMask : Component
{
}
