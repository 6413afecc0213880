/*
 * Builds the egg canvas once and connects three components by assigning their fields. BrokeEgg
 * takes the taps on the egg and holds both crack images, the tap count and the hatch card;
 * MonsterInfo holds the card's labels; EggScreenFlow holds the egg, the card, the hint, the stage
 * button and the counter. BrokeEgg and EggScreenFlow share the same egg and card objects, so a
 * change to how one shows or hides them affects the other. The widgets must exist before they are
 * assigned, which sets the order of the steps in Build.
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
    /// <summary>Builds the screen; returns the egg's button.</summary>
    public static Button Build(GameContent content)
    {
        var canvas = UiScreens.Managed("EggScreen", CanvasType.EggScreen);
        UiScreens.Backdrop(canvas, Palette.EggBackdrop);
        new TextWidget
        {
            Name = "Title", Text = Texts.Eggs.Title, Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 24f), Size = new(600f, 56f),
        }.AddTo(canvas);
        // Gets no text here; the label is handed to EggScreenFlow below as _hintText.
        var hint = new TextWidget
        {
            Name = "Hint", Font = FontScale.Large, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 86f), Size = new(900f, 36f),
        }.AddTo(canvas);

        // In the middle of the screen, in a glowing nest; the hatchling's card takes the same place.
        new ImageWidget { Name = "Nest", Sprite = EggArt.Nest(), TakesClicks = false, At = new(0f, 20f), Size = new(440f, 440f) }.AddTo(canvas);
        // Added after the nest so that it draws on top. The cracks and the tap count become its
        // children, and therefore move and hide with it.
        var egg = new ButtonWidget
        {
            Name = "Egg", Sprite = EggArt.Egg(), Tint = Palette.EggTint, At = new(0f, 0f), Size = new(340f, 340f),
        }.AddTo(canvas);
        // Four points give three joined strokes here; the six points of the second crack give
        // five.
        var crack1 = Crack(egg, "Crack1", [new(0.5f, 0.28f), new(0.42f, 0.4f), new(0.55f, 0.5f), new(0.45f, 0.62f)]);
        var crack2 = Crack(egg, "Crack2", [new(0.3f, 0.45f), new(0.4f, 0.52f), new(0.35f, 0.62f), new(0.5f, 0.7f), new(0.62f, 0.6f), new(0.7f, 0.68f)]);
        // Under the egg, so the count hides with it.
        var taps = new ElementWidget { Name = "Taps", Anchor = Alignment.Bottom, At = new(0f, 76f), Size = new(300f, 40f) }.AddTo(egg);
        new TextWidget
        {
            Name = "Caption", Text = Texts.Eggs.TapsLeft, Color = Palette.TextSoft,
            Anchor = Alignment.Left, At = new(20f, 0f), Size = new(220f, 40f),
        }.AddTo(taps);
        var count = new TextWidget
        {
            Name = "Count", Font = FontScale.Emphasis, Color = Palette.Gold,
            Anchor = Alignment.Left, At = new(230f, 0f), Size = new(60f, 40f),
        }.AddTo(taps);

        // Comes back inactive, and goes to both BrokeEgg and EggScreenFlow.
        var card = Card(canvas, content.PlayerData);
        var broke = canvas.SceneObject.AddComponent<BrokeEgg>();
        // Both eggs must already be in the content: the ! only quiets the compiler and checks
        // nothing, so a null would be stored without an error here.
        broke._firstEgg = content.FirstEgg!;
        broke._eggData = content.GeneralEgg!;
        broke._monsterInfoElement = card;
        broke._textClickCount = count;
        broke._buttonObj = egg.SceneObject;
        broke._crack_1 = crack1;
        broke._crack_2 = crack2;
        // Registered once the fields above are set, so a tap cannot reach a half-wired component.
        egg.onClick.AddListener(broke.ClickToBrokeEgg);

        // Offsets grow to the right and downwards, so a widget anchored at the bottom needs a
        // negative y to move up from the screen's edge.
        var counter = new ButtonWidget
        {
            Name = "EggCounter", Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(200f, 72f),
        }.AddTo(canvas);
        new IconWidget
        {
            Name = "Icon", Sprite = content.Icons.Egg, Anchor = Alignment.Left, At = new(10f, 0f), Size = new(52f, 52f),
        }.AddTo(counter);
        counter.SceneObject.AddComponent<EggUI>()._playerData = content.PlayerData;
        // Sits above the button although it is its child: a top offset of -32 with a height of 28
        // ends at -4, which leaves a gap of 4.
        new TextWidget
        {
            Name = "CounterHint", Text = Texts.Eggs.NextEgg, Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, -32f), Size = new(200f, 28f),
        }.AddTo(counter);

        var stage = new ButtonWidget
        {
            Name = "StageButton", Caption = Texts.Eggs.ToStage, Style = PrimaryButton with { Font = FontScale.Emphasis },
            Anchor = Alignment.BottomRight, At = new(-Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(300f, 72f),
        }.AddTo(canvas);
        // Sits on the button's own object and names the screen that the button leads to.
        stage.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterStage;
        // Going back runs the button's own click, so both ways out do the same. Invoking onClick
        // directly does not ask whether the button may be pressed, hence the test: while the
        // button is not interactable, back does nothing.
        canvas.onBack.AddListener(() => { if (stage.Interactable) stage.onClick.Invoke(); });

        var flow = canvas.SceneObject.AddComponent<EggScreenFlow>();
        flow._playerData = content.PlayerData;
        flow._egg = egg.SceneObject;
        flow._card = card;
        flow._hintText = hint;
        flow._stageButton = stage;
        flow._counter = counter.SceneObject;
        // The counter's click goes to the flow and not to BrokeEgg, so asking for the next egg and
        // tapping the current one stay separate.
        counter.onClick.AddListener(flow.NextEgg);
        return egg;
    }

    // A crack overlay: a dark zigzag painted over the whole egg, off until its tap.
    private static Image Crack(Component egg, string name, Vector2[] points)
    {
        // Joins neighbouring points, so n points make n - 1 lines; a single point would make an
        // empty list.
        var shapes = new List<VectorShape>();
        for (var i = 1; i < points.Length; i++) shapes.Add(new LineShape(Palette.EggCrack, points[i - 1], points[i], 0.035f));
        // Zero padding stretches the picture over the whole egg. It must not take clicks, or it
        // would catch the taps meant for the egg beneath it.
        var image = new ImageWidget { Name = name, Sprite = SpriteFactory.Icon(name, shapes), TakesClicks = false, Fill = Padding.Zero }.AddTo(egg);
        // Switches off the image and not its object, so it is shown again through Enabled;
        // SetActive would have no visible effect.
        image.Enabled = false;
        return image;
    }

    // The hatchling's card, hidden until an egg opens: its species mask in the element's frame, name, element and level.
    private static SceneObject Card(Canvas canvas, PlayerData playerData)
    {
        // Centred on the same point as the nest, (0, 20), and 420 wide against the nest's 440.
        var panel = new PanelWidget { Name = "HatchCard", At = new(0f, 20f), Size = new(420f, 420f) }.AddTo(canvas);
        var card = panel.SceneObject.AddComponent<MonsterInfo>();
        (card._playerData, card._cardType) = (playerData, true);
        new TextWidget
        {
            Name = "Title", Text = Texts.Eggs.NewMonster, Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 16f), Size = new(380f, 44f),
        }.AddTo(panel);
        card._monsterFrameColor = new ImageWidget { Name = "Photo", Anchor = Alignment.Top, At = new(0f, 66f), Size = new(150f, 200f) }.AddTo(panel);
        // The mask's parent is the frame itself, so the frame has to be created first.
        card._maskPosition = card._monsterFrameColor.Transform;
        card._monsterName = new TextWidget
        {
            Name = "Name", Font = FontScale.Lead, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 272f), Size = new(380f, 42f),
        }.AddTo(panel);
        // Caption and value meet at the panel's middle: the caption spans -130 to 0 and is
        // right-aligned, the value spans 10 to 140, which leaves a gap of 10.
        new TextWidget
        {
            Name = "ElementCaption", Text = Texts.Common.Element, Color = Palette.TextSoft, Align = Alignment.Right,
            Anchor = Alignment.Top, At = new(-65f, 316f), Size = new(130f, 32f),
        }.AddTo(panel);
        card._monsterType = new TextWidget
        {
            Name = "Element", Color = Palette.TextSoft, Anchor = Alignment.Top, At = new(75f, 316f), Size = new(130f, 32f),
        }.AddTo(panel);
        // The same pairing with narrower boxes: the caption spans -90 to 0 and the value 5 to 95.
        new TextWidget
        {
            Name = "LevelCaption", Text = Texts.Common.Level, Color = Palette.Gold, Align = Alignment.Right,
            Anchor = Alignment.Top, At = new(-45f, 352f), Size = new(90f, 32f),
        }.AddTo(panel);
        card._levelText = new TextWidget
        {
            Name = "Level", Color = Palette.Gold, Anchor = Alignment.Top, At = new(50f, 352f), Size = new(90f, 32f),
        }.AddTo(panel);
        // Hides the whole object with its children, unlike the cracks, so showing the card takes
        // SetActive(true) on the object returned here.
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
