/*
 * Builds the lobby's egg screen and wires its behaviour; no progress is kept here. Build lays out
 * the egg in its nest, the hidden hatchling card, the egg counter and the stage button, then hands
 * references to two components on the canvas's object. Taps on the egg go to BrokeEgg, which also
 * holds the cracks, the tap count and the card, while a press of the counter goes to
 * EggScreenFlow. Both components receive the same egg and card objects, so a change to either
 * object reaches both.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The egg screen: the egg to tap with its two cracks and tap count, the hatchling's card, the egg counter
/// (which offers the next egg) and the way on to the stage.
/// </summary>
internal static class StartSceneEgg
{
    // A little below the window's middle, clear of the title and hint.
    private static readonly Vector2 Middle = Vector2.UnitY * Spacing.Row;

    /// <summary>Builds the screen; returns the egg's button.</summary>
    public static Button Build(GameContent content)
    {
        var canvas = CanvasController.Managed("EggScreen", CanvasType.EggScreen);
        UiScreens.Backdrop(canvas, Palette.EggBackdrop);
        new TitleBar { Text = Texts.Eggs.Title }.AddTo(canvas);
        var hint = new TextWidget
        {
            Name = "Hint", Font = FontScale.Large, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Small,
            Anchor = Alignment.Top, At = Vector2.UnitY * (TitleBar.Bottom(FontScale.ScreenTitle) + Spacing.Caption), Size = Sizes.Line(FontScale.Large, 1.4f),
            Stretch = Axes.Horizontal, Margin = new Padding(Spacing.ScreenEdge, 0f, Spacing.ScreenEdge, 0f),
        }.AddTo(canvas);

        // In the middle of the screen, in a glowing nest; the hatchling's card takes the same place.
        var nest = new ImageWidget { Name = "Nest", Sprite = EggArt.Nest(), TakesClicks = false, At = Middle, Size = Sizes.Nest }.AddTo(canvas);
        // The cracks and the tap count are added as children of this button, so deactivating its
        // object hides them together.
        var egg = new ButtonWidget { Name = "Egg", Sprite = EggArt.Egg(), Tint = Palette.EggTint, Size = Sizes.Egg }.AddTo(canvas);
        var crack1 = Crack(egg, "Crack1", EggArt.FirstCrack);
        var crack2 = Crack(egg, "Crack2", EggArt.SecondCrack);
        // Under the egg, a line's height below its bottom, so the count hides with it.
        var tapsLine = FontScale.Emphasis * 1.3f;
        // The bottom anchor lines up the two bottom edges, so the offset is two line heights: the
        // first brings the count's top level with the egg's bottom, the second leaves the gap.
        var count = new LabelledValue
        {
            Name = "Count", LineName = "Taps", CaptionName = "Caption", Caption = Texts.Eggs.TapsLeft, CaptionFont = FontScale.Body, CaptionColor = Palette.TextSoft,
            Font = FontScale.Emphasis, Anchor = Alignment.Bottom, At = Vector2.UnitY * 2f * tapsLine, Size = new Vector2(Sizes.WideButton.X, tapsLine),
        }.AddTo(egg);

        var card = Card(canvas, content.PlayerData);
        var broke = canvas.SceneObject.AddComponent<BrokeEgg>();
        // Content must already hold both eggs: the "!" only quiets the compiler, so a null would
        // be stored here without an error.
        broke._firstEgg = content.FirstEgg!;
        broke._eggData = content.GeneralEgg!;
        broke._monsterInfoElement = card;
        broke._textClickCount = count;
        broke._buttonObj = egg.SceneObject;
        broke._crack_1 = crack1;
        broke._crack_2 = crack2;
        egg.onClick.AddListener(broke.ClickToBrokeEgg);
        HatchCeremonyArt.Build(canvas, egg, nest);

        var counter = new ButtonWidget
        {
            Name = "EggCounter", Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new Vector2(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = Sizes.CounterButton,
        }.AddTo(canvas);
        new IconWidget { Name = "Icon", Sprite = content.Icons.Egg, Anchor = Alignment.Left, At = new Vector2(Spacing.Caption * 2f, 0f), Size = new Vector2(Sizes.Icon) }.AddTo(counter);
        counter.SceneObject.AddComponent<EggUI>()._playerData = content.PlayerData;
        // Y grows downwards, so the negative offset lifts the hint above the button: 1.6 font
        // sizes up, less its own height of 1.4, leaves a gap of 0.2 font sizes.
        new TextWidget
        {
            Name = "CounterHint", Text = Texts.Eggs.NextEgg, Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = Vector2.UnitY * (-FontScale.Small * 1.6f), Size = new Vector2(Sizes.CounterButton.X, FontScale.Small * 1.4f),
        }.AddTo(counter);

        var stage = new ButtonWidget
        {
            Name = "StageButton", Caption = Texts.Eggs.ToStage, Style = PrimaryButton with { Font = FontScale.Emphasis },
            Anchor = Alignment.BottomRight, At = new Vector2(-Spacing.ScreenEdge), Size = Sizes.WideButton,
        }.AddTo(canvas);
        stage.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterStage;
        // Going back does what pressing the stage button does. Invoking onClick runs the listeners
        // directly, so Interactable is checked here; otherwise back would leave the screen while
        // the button is disabled.
        canvas.onBack.AddListener(() => { if (stage.Interactable) stage.onClick.Invoke(); });

        // Sits on the canvas's object, as BrokeEgg does, so that hiding the egg or the card does
        // not switch it off.
        var flow = canvas.SceneObject.AddComponent<EggScreenFlow>();
        flow._playerData = content.PlayerData;
        flow._egg = egg.SceneObject;
        flow._card = card;
        flow._hintText = hint;
        flow._stageButton = stage;
        flow._counter = counter.SceneObject;
        counter.onClick.AddListener(flow.NextEgg);
        return egg;
    }

    // A crack overlay: a dark zigzag painted over the whole egg, off until its tap.
    private static Image Crack(Component egg, string name, IReadOnlyList<Vector2> points)
    {
        var shapes = new List<VectorShape>();
        // Joins each point to the one before it, so three points give two lines; fewer than two
        // points give an empty crack.
        for (var i = 1; i < points.Count; i++) shapes.Add(new LineShape(Palette.EggCrack, points[i - 1], points[i], 0.035f));
        // Takes no clicks, because it covers the whole egg and would otherwise keep taps from the
        // button beneath.
        var image = new ImageWidget { Name = name, Sprite = SpriteFactory.Icon(name, shapes), TakesClicks = false, Fill = Padding.Zero }.AddTo(egg);
        // Only the image is disabled, its object stays active; showing the crack therefore means
        // setting Enabled, not activating the object.
        image.Enabled = false;
        return image;
    }

    // The hatchling's card, hidden until an egg opens, a column: its species mask in the element's frame, name, element and level.
    private static SceneObject Card(Canvas canvas, PlayerData playerData)
    {
        var panel = new PanelWidget { Name = "HatchCard", At = Middle, Size = Sizes.HatchCard }.AddTo(canvas);
        new ColumnLayout { Spacing = Spacing.Caption, Padding = new Padding(Spacing.PanelInset, Spacing.HudEdge, Spacing.PanelInset, Spacing.HudEdge) }.On(panel);
        var card = panel.SceneObject.AddComponent<MonsterInfo>();
        (card._playerData, card._cardType) = (playerData, true);
        // The column stacks its children in the order they are added, so the order of these
        // statements is the order on the card.
        new TitleBar { Text = Texts.Eggs.NewMonster, Font = FontScale.Heading }.AddTo(panel);
        card._monsterFrameColor = new ImageWidget { Name = "Photo", Size = Sizes.HatchPortrait, Fixed = true }.AddTo(panel);
        // The mask's place is the frame itself, so the mask follows wherever the column puts the
        // frame.
        card._maskPosition = card._monsterFrameColor.Transform;
        var line = new Vector2(Sizes.HatchLine, 0f);
        // Minimum and maximum share one width, so a long name is fitted into the line instead of
        // widening the card.
        card._monsterName = new TextWidget { Name = "Name", Font = FontScale.Lead, Align = Alignment.Center, BestFit = true, MinSize = line, MaxSize = line with { Y = -1f } }.AddTo(panel);
        card._monsterType = new LabelledValue
        {
            Name = "Element", Caption = Texts.Common.Element, Font = FontScale.Body, CaptionColor = Palette.TextSoft, ValueColor = Palette.TextSoft, Size = line,
        }.AddTo(panel);
        card._levelText = new LabelledValue { Name = "Level", Caption = Texts.Common.Level, Font = FontScale.Body, Size = line }.AddTo(panel);
        // Hidden only once assembled; the caller gets the object itself, since BrokeEgg and
        // EggScreenFlow need it while it is inactive.
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
