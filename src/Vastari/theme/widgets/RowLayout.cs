using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Lays an element's children side by side from the left, <see cref="Spacing"/> apart, each keeping its own
/// size; <see cref="ChildAlignment"/> places the row within the element. With <see cref="SizeChildren"/> the row
/// sets its children's sizes to what each asks for (a label's text, a chip's caption), spare width to those that
/// <see cref="Widget.Grow"/>, and, when the row is too narrow, less for those with a <see cref="Widget.MinSize"/>.
/// </summary>
public sealed record RowLayout
{
    public float Spacing { get; init; } = UiTheme.Spacing.Row;
    public Alignment ChildAlignment { get; init; } = Alignment.TopLeft;
    public Padding Padding { get; init; }
    public bool SizeChildren { get; init; }

    public HorizontalLayoutGroup On(Component element)
    {
        var row = element.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Spacing;
        row.ChildAlignment = ChildAlignment;
        row.Padding = Padding;
        (row.ControlChildWidth, row.ControlChildHeight) = (SizeChildren, SizeChildren);
        return row;
    }
}
