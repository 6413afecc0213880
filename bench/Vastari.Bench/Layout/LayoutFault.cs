namespace Vastari.Bench.Layout;

/// <summary>A fault of a layout dump: what kind, and a line naming the elements.</summary>
internal sealed record LayoutFault(LayoutFaultKind Kind, string Text);

/// <summary>The kinds of fault the layout check finds.</summary>
internal enum LayoutFaultKind
{
    OutsideWindow,
    OverlappingControls,
    TextDoesNotFit,
}
