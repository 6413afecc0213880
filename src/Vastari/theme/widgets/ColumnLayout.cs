using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Lays an element's children one under the other from the top, <see cref="Spacing"/> apart, inside
/// <see cref="Padding"/>: each takes the size its content asks for (a label's text, a group's children) or its own,
/// never wider than the column, centred by default; with <see cref="StretchChildren"/> each spans the column. With <see cref="FitHeight"/> the
/// element grows and shrinks with its children, a panel that fits its contents.
/// </summary>
public sealed record ColumnLayout
{
    public float Spacing { get; init; } = UiTheme.Spacing.Stack;
    public Alignment ChildAlignment { get; init; } = Alignment.Top;
    public Padding Padding { get; init; }
    public bool StretchChildren { get; init; }
    public bool FitHeight { get; init; }

    public VerticalLayoutGroup On(Component element)
    {
        var column = element.SceneObject.AddComponent<VerticalLayoutGroup>();
        (column.Spacing, column.ChildAlignment, column.Padding) = (Spacing, ChildAlignment, Padding);
        (column.ControlChildHeight, column.ControlChildWidth, column.ChildForceExpandWidth) = (true, true, StretchChildren);
        if (FitHeight) element.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return column;
    }
}
