/*
 * Builds the lobby screen around the favourite monster. Build makes the managed canvas, puts the
 * info panel at the top left, lets StartSceneNavigation add its buttons, and finishes with a row
 * of buttons that play clips. The texts go to a MonsterInfoStage component on the same canvas, and
 * the clip buttons call a ChangeAnimationsUI component on their own row.
 */
using System.Numerics;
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
        var canvas = CanvasController.Managed("MonsterStage", CanvasType.MonsterStage);

        var info = new PanelWidget { Name = "FavoritePanel", Anchor = Alignment.TopLeft, At = new Vector2(Spacing.ScreenEdge), Size = Sizes.FavoritePanel }.AddTo(canvas);
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, ChildAlignment = Alignment.TopLeft, Padding = new Padding(Spacing.Row, Spacing.Stack, Spacing.Row, Spacing.Stack) }.On(info);
        // Its three fields are filled below with widgets that get no value here; a widget left
        // unassigned would leave the component without its text.
        var stage = canvas.SceneObject.AddComponent<MonsterInfoStage>();
        stage._monsterName = new TextWidget { Name = "Name", Font = FontScale.Feature, Color = Palette.Gold, BestFit = true, MinFont = FontScale.Body }.AddTo(info);
        stage._levelText = new LabelledValue
        {
            Name = "Level", Caption = Texts.Common.Level, Font = FontScale.Large, CaptionColor = Palette.Text, ValueColor = Palette.Text, Align = Alignment.Left,
            Size = Sizes.Line(FontScale.Large, 1.3f),
        }.AddTo(info);
        stage._monsterType = new LabelledValue
        {
            Name = "Element", Caption = Texts.Common.Element, Font = FontScale.Body, CaptionColor = Palette.TextSoft, ValueColor = Palette.TextSoft, Align = Alignment.Left,
            Size = Sizes.Line(FontScale.Body, 1.3f),
        }.AddTo(info);

        // Navigation goes onto the same canvas as the panel, so it belongs to this screen.
        StartSceneNavigation.Build(canvas);
        AnimationButtons(canvas);
    }

    // Buttons that make the favourite play one of its clips.
    private static void AnimationButtons(Canvas canvas)
    {
        // Under the favourite's panel, as wide.
        var row = new ElementWidget
        {
            Name = "Animations", Anchor = Alignment.TopLeft, At = new Vector2(Spacing.ScreenEdge, Spacing.ScreenEdge + Sizes.FavoritePanel.Y + 2f * Spacing.Caption), Size = Sizes.FavoritePanel with { Y = Sizes.AnimationButton.Y },
        }.AddTo(canvas);
        new RowLayout { Spacing = Spacing.Caption * 2f }.On(row);
        var animations = row.SceneObject.AddComponent<ChangeAnimationsUI>();
        // The trigger string reaches ChangeAnimation unchanged, so it is a key rather than a text:
        // "Special" sends "attack3", whatever its caption says.
        foreach (var (name, caption, trigger) in new[] { ("Attack", Texts.Stage.Attack, "attack1"), ("Special", Texts.Stage.Special, "attack3"), ("Celebrate", Texts.Stage.Celebrate, "celebrate") })
        {
            var button = new ButtonWidget { Name = name + "Button", Caption = caption, Style = SecondaryButton with { Font = FontScale.Body }, Size = Sizes.AnimationButton }.AddTo(row);
            // Each pass of the foreach has its own trigger variable, so each button keeps its own
            // clip instead of sharing the last one.
            button.onClick.AddListener(() => animations.ChangeAnimation(trigger));
        }
    }
}
