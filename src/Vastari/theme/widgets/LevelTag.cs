using Vastari.Platform;

namespace Vastari;

/// <summary>A compact level, "Nv." then the number ("LevelPrefix", "Level", in a "LevelLine"), for status panels and party slots. Returns the number.</summary>
public sealed record LevelTag : Widget
{
    public LevelTag() => Anchor = Alignment.TopLeft;

    public Label AddTo(Component parent) => new LabelledValue
    {
        Name = "Level", CaptionName = "LevelPrefix", Caption = Texts.Common.LevelShort, CaptionFont = UiTheme.FontScale.Caption, CaptionColor = UiTheme.Palette.TextSoft,
        Font = UiTheme.FontScale.Body, Align = Alignment.Left, Anchor = Anchor, At = At, Size = Size, Gap = 2f,
    }.AddTo(parent);
}
