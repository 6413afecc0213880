/*
 * Builds the stage canvas in three parts: the favourite's panel, the navigation grid from
 * StartSceneNavigation, and a row of animation buttons. The name, level and element labels are
 * created without text and stored in MonsterInfoStage, while their captions are fixed text. Each
 * animation button passes its own trigger to a ChangeAnimationsUI shared by the row.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The monster stage: the favourite's name, level and element beside its model, and the grid of ways
/// to the other lobby screens. The middle stays clear for the 3D stage.
/// </summary>
internal static class StartSceneStage
{
    public static void Build()
    {
        var canvas = UiScreens.Managed("MonsterStage", CanvasType.MonsterStage);

        var info = new PanelWidget
        {
            Name = "FavoritePanel", Anchor = Alignment.TopLeft, At = new(Spacing.ScreenEdge, Spacing.ScreenEdge), Size = new(360f, 160f),
        }.AddTo(canvas);
        var stage = canvas.SceneObject.AddComponent<MonsterInfoStage>();
        stage._monsterName = new TextWidget
        {
            Name = "Name", Font = FontScale.Feature, Color = Palette.Gold, BestFit = true,
            Anchor = Alignment.TopLeft, At = new(20f, 14f), Size = new(320f, 46f),
        }.AddTo(info);
        new TextWidget { Name = "LevelCaption", Text = Texts.Common.Level, Font = FontScale.Large, Anchor = Alignment.TopLeft, At = new(20f, 66f), Size = new(84f, 34f) }.AddTo(info);
        // Starts where its caption ends, 20 + 84 = 104; widening the caption means moving this
        // label.
        stage._levelText = new TextWidget
        {
            Name = "Level", Font = FontScale.Large, Anchor = Alignment.TopLeft, At = new(104f, 66f), Size = new(120f, 34f),
        }.AddTo(info);
        new TextWidget
        {
            Name = "ElementCaption", Text = Texts.Common.Element, Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(20f, 106f), Size = new(114f, 32f),
        }.AddTo(info);
        // The same rule applies here: 20 + 114 = 134. Its right edge, 340, lines up with the
        // name's.
        stage._monsterType = new TextWidget
        {
            Name = "Element", Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(134f, 106f), Size = new(206f, 32f),
        }.AddTo(info);

        StartSceneNavigation.Build(canvas);
        AnimationButtons(canvas);
    }

    // Buttons that make the favourite play one of its clips.
    private static void AnimationButtons(Canvas canvas)
    {
        // The y is fixed while the panel above ends at ScreenEdge + 160, so a ScreenEdge over 36
        // would make them overlap.
        var row = new ElementWidget
        {
            Name = "Animations", Anchor = Alignment.TopLeft, At = new(Spacing.ScreenEdge, 196f), Size = new(360f, 52f),
        }.AddTo(canvas);
        // Three buttons of 113 and two gaps of 10 take 359 of the row's 360.
        new RowLayout { Spacing = 10f }.On(row);
        var animations = row.SceneObject.AddComponent<ChangeAnimationsUI>();
        // Name labels the scene object, caption is what the player reads, and trigger is the
        // string ChangeAnimation receives. The loop variables are new on each pass, so every
        // listener keeps its own trigger.
        foreach (var (name, caption, trigger) in new[] { ("Attack", Texts.Stage.Attack, "attack1"), ("Special", Texts.Stage.Special, "attack3"), ("Celebrate", Texts.Stage.Celebrate, "celebrate") })
        {
            var button = new ButtonWidget { Name = name + "Button", Caption = caption, Style = SecondaryButton with { Font = FontScale.Body }, Size = new(113f, 52f) }.AddTo(row);
            button.onClick.AddListener(() => animations.ChangeAnimation(trigger));
        }
    }
}
