using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The parts the lobby's monster cards share: the face (mask in its frame, name, level, element) and the favourite's star.</summary>
internal static class StartSceneCards
{
    /// <summary>The face of a card, a column on <paramref name="parent"/>: the mask's frame at the top, then name, level and element.</summary>
    public static void Face(MonsterInfo card, Component parent)
    {
        new ColumnLayout { Spacing = 2f, Padding = new Padding(Spacing.Caption * 2f, Spacing.Caption * 2f, Spacing.Caption * 2f, Spacing.Caption) }.On(parent);
        card._monsterFrameColor = new ImageWidget { Name = "Frame", Size = Sizes.CardFrame, Fixed = true, TakesClicks = false }.AddTo(parent);
        card._maskPosition = card._monsterFrameColor.Transform;
        var line = new Vector2(Sizes.CardLine, 0f);
        card._monsterName = new TextWidget { Name = "Name", Font = FontScale.Body, Align = Alignment.Center, BestFit = true, MinSize = line, MaxSize = line with { Y = -1f } }.AddTo(parent);
        card._levelText = new LabelledValue { Name = "Level", Caption = Texts.Common.Level, Size = line with { Y = FontScale.Detail * 1.25f } }.AddTo(parent);
        card._monsterType = new TextWidget { Name = "Element", Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, MinSize = line, MaxSize = line with { Y = -1f } }.AddTo(parent);
    }

    /// <summary>
    /// The favourite's star: a filled star over an empty one, shown for the favourite's species. As a button it
    /// chooses the favourite. It sits in the top-right corner, outside any layout of its parent, unless the caller
    /// places it elsewhere.
    /// </summary>
    public static SceneObject Star(MonsterInfo card, Component parent, IconSet icons, bool button)
    {
        var empty = new IconWidget
        {
            Name = "Star", Sprite = icons.Icons["IconEstrelaVazia"], TakesClicks = button, Floats = true,
            Anchor = Alignment.TopRight, At = new Vector2(-Spacing.Caption, Spacing.Caption), Size = new Vector2(Sizes.StarButton),
        }.AddTo(parent);
        if (button) empty.SceneObject.AddComponent<Button>();
        var filled = new IconWidget { Name = "Favorite", Sprite = icons.Icons["IconEstrela"], Fill = new Padding(0f) }.AddTo(empty);
        card._starElement = filled.SceneObject;
        return empty.SceneObject;
    }
}
