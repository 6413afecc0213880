namespace Vastari.Platform;

/// <summary>
/// One element of a shown screen as laid out this frame, in window pixels after scaling: what a layout
/// dump writes and what layout checks read.
/// </summary>
/// <param name="Path">The object's path of names from its root.</param>
/// <param name="Kind">"Label", "Panel" (a sliced image), "Image", or the control's type ("Button", "Slider", "Toggle") for a control's own graphic.</param>
/// <param name="Rect">The element's rect on screen.</param>
/// <param name="Text">A label's text; null for other kinds.</param>
/// <param name="TextFits">False when a label's text runs past its box at the size drawn (see <see cref="Label.TextFits"/>).</param>
/// <param name="Clip">The mask the element is drawn inside (a scroll view's viewport), if any.</param>
/// <param name="Canvas">The canvas the element belongs to.</param>
/// <param name="Control">The control whose own graphic this is (a button's background), if any.</param>
public sealed record LayoutEntry(string Path, string Kind, Rect Rect, string? Text, bool TextFits, Rect? Clip, Canvas Canvas, Selectable? Control);
