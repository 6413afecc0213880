namespace Vastari.Platform;

/// <summary>
/// Overrides what layout groups and fitters take as an element's size, or takes it out of layout. Sizes are
/// in canvas units; a negative value leaves that size to the element's content (preferred) or unbounded
/// (minimum, maximum). A fraction sizes the element as a share of the group's inner size on that axis.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Preferred width in canvas units; negative: use the element's content.</summary>
    public float PreferredWidth { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>Preferred height in canvas units; negative: use the element's content.</summary>
    public float PreferredHeight { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>The smallest width a group may shrink the element to when its children do not fit; negative: it keeps its preferred width.</summary>
    public float MinWidth { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>The smallest height a group may shrink the element to when its children do not fit.</summary>
    public float MinHeight { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>The largest width a group gives the element, spare room or stretch included; negative: unbounded.</summary>
    public float MaxWidth { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>The largest height a group gives the element.</summary>
    public float MaxHeight { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>Preferred width as a fraction of the group's inner width (0.5: half); negative: none. Wins over <see cref="PreferredWidth"/>.</summary>
    public float WidthFraction { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>Preferred height as a fraction of the group's inner height; negative: none.</summary>
    public float HeightFraction { get; set => SceneChanges.Set(ref field, value); } = -1f;

    /// <summary>Share of a group's spare width this element takes when the group controls widths.</summary>
    public float FlexibleWidth { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>Share of a group's spare height this element takes when the group controls heights.</summary>
    public float FlexibleHeight { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>When true, groups leave the element where it is and do not count it.</summary>
    public bool IgnoreLayout
    {
        get;
        // Which children a group counts is part of the scene's shape.
        set { if (field == value) return; field = value; SceneChanges.NoteStructure(); }
    }
}
