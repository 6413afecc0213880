namespace Vastari.Platform;

/// <summary>Overrides what layout groups and fitters take as an element's size, or takes it out of layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Preferred width in canvas units; negative: use the element's content.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>Preferred height in canvas units; negative: use the element's content.</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Share of a group's spare width this element takes when the group controls widths.</summary>
    public float FlexibleWidth { get; set; }

    /// <summary>Share of a group's spare height this element takes when the group controls heights.</summary>
    public float FlexibleHeight { get; set; }

    /// <summary>When true, groups leave the element where it is and do not count it.</summary>
    public bool IgnoreLayout { get; set; }
}
