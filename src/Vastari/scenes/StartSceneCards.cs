using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The parts the lobby's monster cards share: the face (mask in its frame, name, level, element) and the favourite's star.</summary>
internal static class StartSceneCards
{
    /// <summary>The face of a card 200 wide: the mask's frame at the top, then name, level and element.</summary>
    public static void Face(MonsterInfo card, Component parent)
    {
        card._monsterFrameColor = new ImageWidget { Name = "Frame", Anchor = Alignment.Top, At = new(0f, 10f), Size = new(120f, 160f), TakesClicks = false }.AddTo(parent);
        card._maskPosition = card._monsterFrameColor.Transform;
        card._monsterName = new TextWidget
        {
            Name = "Name", Font = FontScale.Body, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 176f), Size = new(184f, 32f),
        }.AddTo(parent);
        new TextWidget
        {
            Name = "LevelCaption", Text = Texts.Common.Level, Font = FontScale.Detail, Color = Palette.Gold, Align = Alignment.Right,
            Anchor = Alignment.Top, At = new(-30f, 208f), Size = new(80f, 28f),
        }.AddTo(parent);
        card._levelText = new TextWidget
        {
            Name = "Level", Font = FontScale.Detail, Color = Palette.Gold, Anchor = Alignment.Top, At = new(52f, 208f), Size = new(70f, 28f),
        }.AddTo(parent);
        card._monsterType = new TextWidget
        {
            Name = "Element", Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 236f), Size = new(184f, 28f),
        }.AddTo(parent);
    }

    /// <summary>
    /// The favourite's star: a filled star over an empty one, shown for the favourite's species. As a button it
    /// chooses the favourite; the caller places it.
    /// </summary>
    public static SceneObject Star(MonsterInfo card, Component parent, IconSet icons, bool button)
    {
        var empty = new IconWidget { Name = "Star", Sprite = icons.Icons["IconEstrelaVazia"], TakesClicks = button, Size = new(48f, 48f) }.AddTo(parent);
        if (button) empty.SceneObject.AddComponent<Button>();
        var filled = new IconWidget { Name = "Favorite", Sprite = icons.Icons["IconEstrela"], Fill = new Padding(0f) }.AddTo(empty);
        card._starElement = filled.SceneObject;
        return empty.SceneObject;
    }
}
