/*
 * Builds three battle canvases in code: the action panel, the party panel and the bag panel. The
 * public methods each create one canvas and return a record of the widgets that the battle builder
 * then hands to the key handler, the screen controller and the faint prompt. Moving between panels
 * is declared rather than coded: Switch puts a CanvasSwitcher with a target canvas type on a
 * button, and CanvasType.none stands for the action panel. Nothing is kept here between calls. The
 * canvases must exist before the builder creates the CanvasManager, which registers them when it
 * wakes.
 */
using System.Globalization;
using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The player's controls: the action panel shown on the player's turn (four move slots, defend, party,
/// bag, pause), the party panel with its slots and the bag panel whose entries the screen controller builds.
/// </summary>
internal static class BattleSceneActions
{
    /// <summary>
    /// The cell sizes fill their grids exactly in width, so a cell, its gap and its grid must
    /// change together. Moves: 2 × 408 + 12 = 828 wide and 2 × 66 + 8 = 140 high.
    /// </summary>
    private static readonly Vector2 MoveCell = new(408f, 66f);
    /// <summary>
    /// Commands: 2 × 186 + 10 = 382 wide, with the same two rows of 66 as the moves, so both grids
    /// line up.
    /// </summary>
    private static readonly Vector2 CommandCell = new(186f, 66f);
    /// <summary>
    /// Bag: 3 × 236 + 2 × 16 = 740 wide; three rows take 3 × 78 + 2 × 12 = 258 of the grid's 260.
    /// The entry template takes its own size from this value too.
    /// </summary>
    private static readonly Vector2 BagCell = new(236f, 78f);

    /// <summary>
    /// Parallel lists: index i is the same move slot in all five. MoveSlot adds one element to
    /// each, and the screen controller receives them as separate lists, so a slot missing from one
    /// would shift the rest.
    /// </summary>
    public sealed record MoveSlots(List<Button> Buttons, List<Label> Names, List<Label> Costs, List<SceneObject> Physical, List<SceneObject> Magical);

    /// <summary>
    /// Pause is returned because its click is wired by the builder, and Defend because the battle
    /// keys need it as well.
    /// </summary>
    public sealed record Controls(MoveSlots Moves, Button Defend, Button Pause);

    /// <summary>
    /// Registered as CanvasType.none, the type the back buttons of the other two panels switch to.
    /// </summary>
    public static Controls ActionPanel()
    {
        var canvas = UiScreens.Managed("Actions", CanvasType.none);
        var bar = new PanelWidget { Name = "ActionBar", Anchor = Alignment.Bottom, At = new(0f, -12f), Size = new(1256f, 190f) }.AddTo(canvas);

        var info = new TextWidget
        {
            Name = "MoveInfo", Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true,
            Anchor = Alignment.TopLeft, At = new(18f, 8f), Size = new(820f, 28f),
        }.AddTo(bar);
        var grid = new ElementWidget { Name = "Moves", Anchor = Alignment.TopLeft, At = new(16f, 42f), Size = new(828f, 140f) }.AddTo(bar);
        new GridLayout { Cell = MoveCell, Gap = new(12f, 8f), Columns = 2 }.On(grid);
        var moves = new MoveSlots(new(), new(), new(), new(), new());
        // Slots are created in order, so list index, grid position and the number on the button
        // agree: index 0 is "Move1" with key 1.
        for (var i = 0; i < 4; i++) MoveSlot(grid, i, moves);
        var infoPanel = bar.SceneObject.AddComponent<MoveInfoPanel>();
        // The panel holds the same list instance that is returned in Controls, not a copy of it.
        infoPanel.moveButtons = moves.Buttons;
        infoPanel.info = info;

        var commands = new ElementWidget { Name = "Commands", Anchor = Alignment.TopLeft, At = new(860f, 42f), Size = new(382f, 140f) }.AddTo(bar);
        new GridLayout { Cell = CommandCell, Gap = new(10f, 8f), Columns = 2 }.On(commands);
        Button Command(string name, string caption, ButtonStyle style) =>
            new ButtonWidget { Name = name, Caption = caption, Style = style, Size = CommandCell }.AddTo(commands);
        var defend = Command("DefendButton", Texts.Battle.Defend, DefendButton);
        // The battle system is looked up at the click, not while the panel is built, so an
        // instance has to exist by the time the button is pressed.
        defend.onClick.AddListener(() => BattleSystem.Instance!.DefenseAction());
        // Defending spends the turn's choice, so the button also leads to the input-blocking
        // canvas, as the move buttons and party slots do.
        Switch(defend, CanvasType.Battle_Block_Input);
        Switch(Command("PartyButton", Texts.Battle.Party, PrimaryButton), CanvasType.Battle_Party);
        Switch(Command("BagButton", Texts.Battle.Bag, PrimaryButton), CanvasType.Battle_Iten);
        // Pause gets no canvas switch here. The builder adds the pause menu's listener to it, and
        // only for the real scene.
        var pause = Command("PauseButton", Texts.Battle.Pause, SecondaryButton);
        return new Controls(moves, defend, pause);
    }

    /// <summary>
    /// Builds one move button and appends its parts to the slot lists. The index counts from 0,
    /// while the shown key and the object name count from 1.
    /// </summary>
    private static void MoveSlot(RectTransform grid, int index, MoveSlots slots)
    {
        var button = new ButtonWidget { Name = "Move" + (index + 1), Style = CardButton, Size = MoveCell }.AddTo(grid);
        var name = button.Caption!;
        // The side margins keep the name clear of its neighbours: the category chip ends at 24 +
        // 60 = 84 on the left, and the cost reaches 46 + 50 = 96 in from the right.
        name.Rect.Fill(new Padding(92f, 4f, 96f, 4f));
        name.Alignment = Alignment.Left;
        name.FontSize = FontScale.Large;
        new TextWidget
        {
            Name = "Key", Text = (index + 1).ToString(CultureInfo.InvariantCulture), Font = FontScale.Caption, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(8f, 4f), Size = new(20f, 22f),
        }.AddTo(button);
        // Both category chips share one place on the button, so a slot reads properly only while
        // one of them is hidden. This method hides neither and passes both on through the slot
        // lists.
        ChipWidget Category(string chip, string caption, Color color) => new()
        {
            Name = chip, Caption = caption, Color = color, Anchor = Alignment.Left, At = new(24f, 0f), Size = new(60f, 30f),
        };
        var physical = Category("Physical", Texts.Battle.PhysicalShort, Palette.Physical).AddTo(button).SceneObject;
        var magical = Category("Magical", Texts.Battle.MagicalShort, Palette.Magical).AddTo(button).SceneObject;
        var cost = new TextWidget
        {
            Name = "Cost", Font = FontScale.Large, Align = Alignment.Right, Anchor = Alignment.Right, At = new(-46f, 0f), Size = new(50f, 36f),
        }.AddTo(button);
        new TextWidget
        {
            Name = "CostUnit", Text = Texts.Common.Stamina, Font = FontScale.Caption, Color = Palette.Stamina,
            Anchor = Alignment.Right, At = new(-12f, 2f), Size = new(32f, 30f),
        }.AddTo(button);
        // The cost label has two users: this component and, through the Costs list, the screen
        // controller. A change to its text or colour in one shows in the other.
        button.SceneObject.AddComponent<MoveButton>()._noStaminaText = cost;
        Switch(button, CanvasType.Battle_Block_Input);
        slots.Buttons.Add(button);
        slots.Names.Add(name);
        slots.Costs.Add(cost);
        slots.Physical.Add(physical);
        slots.Magical.Add(magical);
    }

    /// <summary>
    /// Message and Back go to the FaintSwapPrompt as scene objects; the builder fetches the Button
    /// from Back again for the keys.
    /// </summary>
    public sealed record PartyPanel(List<PartyMemberUI> Slots, SceneObject Message, SceneObject Back);

    /// <summary>
    /// Builds the party panel, which the builder asks for only in the real scene. Children are
    /// added back to front, so their order here matters.
    /// </summary>
    public static PartyPanel PartyCanvas()
    {
        var canvas = UiScreens.Managed("Party", CanvasType.Battle_Party);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "PartyPanel", At = new(0f, -20f), Size = new(780f, 400f) }.AddTo(canvas);
        Title(panel, Texts.Battle.SwitchTitle);
        var message = new TextWidget
        {
            Name = "FaintMessage", Text = Texts.Battle.Fainted, Font = FontScale.Detail,
            Color = Palette.FaintWarning, Align = Alignment.Center, Anchor = Alignment.Top, At = new(0f, 62f), Size = new(700f, 30f),
        }.AddTo(panel);
        // Added before the slots so that it lies beneath them. Their background is made fully
        // opaque to cover this line while they are shown.
        new TextWidget
        {
            Name = "NoReserves", Text = Texts.Battle.NoReserves, Color = Palette.TextSoft, Align = Alignment.Center,
            At = new(0f, 10f), Size = new(700f, 40f),
        }.AddTo(panel);

        // The slots' parent hides when the party holds a single monster, revealing the line behind it.
        var slots = new ImageWidget
        {
            Name = "Slots", Color = Palette.PanelFill.WithAlpha(1f), Sprite = SpriteFactory.RoundedPanel(12),
            Anchor = Alignment.Top, At = new(0f, 100f), Size = new(720f, 220f),
        }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(slots);
        // The slots are numbered 1 and 2, leaving out 0, which fits a panel that has nothing to
        // offer a party of one.
        var members = new List<PartyMemberUI> { Slot(slots, 1), Slot(slots, 2) };

        var back = BackButton(panel);
        Switch(back, CanvasType.none);
        return new PartyPanel(members, message.SceneObject, back.SceneObject);
    }

    /// <summary>
    /// Builds one party card and fills in the widget references of its PartyMemberUI; the texts,
    /// photo and meter values are left for that component's users to set.
    /// </summary>
    private static PartyMemberUI Slot(Component parent, int monsterId)
    {
        var button = new ButtonWidget { Name = "Slot" + monsterId, Style = CardButton, Size = new(340f, 210f) }.AddTo(parent);
        // Tells the row layout the card's width; it repeats the button's own 340, so change both
        // together.
        button.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 340f;
        var member = button.SceneObject.AddComponent<PartyMemberUI>();
        member.monsterID = monsterId;
        member._monsterPhoto = new IconWidget
        {
            Name = "Photo", TakesClicks = true, Anchor = Alignment.TopLeft, At = new(14f, 14f), Size = new(120f, 120f),
        }.AddTo(button);
        member._nameText = new TextWidget
        {
            Name = "Name", BestFit = true, Anchor = Alignment.TopLeft, At = new(146f, 20f), Size = new(180f, 32f),
        }.AddTo(button);
        new TextWidget
        {
            Name = "LevelPrefix", Text = Texts.Common.LevelShort, Font = FontScale.Caption, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(146f, 62f), Size = new(40f, 26f),
        }.AddTo(button);
        member.levelText = new TextWidget
        {
            Name = "Level", Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(186f, 58f), Size = new(60f, 30f),
        }.AddTo(button);
        member.hpSlider = Meter(button, "Hp", Texts.Common.Hp, HpBar, top: 148f, barHeight: 14f);
        member.staminaSlider = Meter(button, "Stamina", Texts.Common.Stamina, StaminaBar, top: 174f, barHeight: 12f);
        // The click is bound to this card's own component, whose monsterID tells the two cards
        // apart.
        button.onClick.AddListener(member.ChangeMonster);
        Switch(button, CanvasType.Battle_Block_Input);
        return member;
    }

    // A slot's meter: its caption and, just below the caption's top, its bar.
    private static Slider Meter(Component slot, string name, string caption, BarStyle style, float top, float barHeight)
    {
        new TextWidget
        {
            Name = name + "Caption", Text = caption, Font = FontScale.Micro, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(14f, top), Size = new(30f, 22f),
        }.AddTo(slot);
        // The bar sits 4 below the caption's top to look centred beside it. For health, top 148
        // puts the bar at 152 to 166; for stamina, top 174 puts it at 178 to 190, inside the
        // card's 210.
        return new BarWidget { Name = name + "Bar", Style = style, At = new(48f, top + 4f), Size = new(276f, barHeight) }.AddTo(slot);
    }

    /// <summary>
    /// Entries is the grid that receives the bag's entries and EntryTemplate the object they are
    /// made from; the screen controller gets both.
    /// </summary>
    public sealed record BagPanel(SceneObject Entries, SceneObject EntryTemplate);

    public static BagPanel BagCanvas()
    {
        var canvas = UiScreens.Managed("Bag", CanvasType.Battle_Iten);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "BagPanel", At = new(0f, -20f), Size = new(780f, 420f) }.AddTo(canvas);
        Title(panel, Texts.Battle.Bag);
        var empty = new TextWidget
        {
            Name = "EmptyBag", Text = Texts.Battle.EmptyBag, Color = Palette.TextSoft, Align = Alignment.Center, Size = new(600f, 40f),
        }.AddTo(panel);
        var entries = new ElementWidget { Name = "Items", Anchor = Alignment.Top, At = new(0f, 76f), Size = new(740f, 260f) }.AddTo(panel);
        new GridLayout { Cell = BagCell, Gap = new(16f, 12f), Columns = 3 }.On(entries);
        // The grid starts without children and the template is kept outside it, so the container
        // this hint watches holds bag entries only.
        var hint = panel.SceneObject.AddComponent<ShowWhenEmpty>();
        hint.container = entries.Transform;
        hint.hint = empty.SceneObject;
        var back = BackButton(panel);
        Switch(back, CanvasType.none);
        return new BagPanel(entries.SceneObject, EntryTemplate());
    }

    /// <summary>The template of one bag entry: icon, name and count; pressing it uses one item.</summary>
    private static SceneObject EntryTemplate()
    {
        var template = SceneObject.CreateTemplate("BagEntry");
        var root = template.AddComponent<RectTransform>();
        // Matches the grid's cell, so the fixed offsets of the children below fit the size an
        // entry gets in the bag.
        root.SizeDelta = BagCell;
        var background = UiScreens.Card(template, Card);
        template.AddComponent<Button>().TargetGraphic = background;
        var entry = template.AddComponent<BagItemUI>();
        entry.iconHolder = new IconWidget
        {
            Name = "Icon", TakesClicks = true, Anchor = Alignment.Left, At = new(10f, 0f), Size = new(58f, 58f),
        }.AddTo(root);
        entry.nameHolder = new TextWidget
        {
            Name = "Name", Font = FontScale.Small, BestFit = true, Anchor = Alignment.TopLeft, At = new(76f, 8f), Size = new(150f, 30f),
        }.AddTo(root);
        new TextWidget
        {
            Name = "Times", Text = Texts.Common.Times, Font = FontScale.Small, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(76f, 42f), Size = new(20f, 28f),
        }.AddTo(root);
        entry.qtdHolder = new TextWidget
        {
            Name = "Quantity", Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(94f, 39f), Size = new(60f, 32f),
        }.AddTo(root);
        return template;
    }

    // A panel's title along its top.
    private static void Title(Component panel, string text) => new TextWidget
    {
        Name = "Title", Text = text, Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center,
        Anchor = Alignment.Top, At = new(0f, 16f), Size = new(600f, 44f),
    }.AddTo(panel);

    // The party and bag panels' way back to the action panel.
    private static Button BackButton(Component panel) => new ButtonWidget
    {
        Name = "BackButton", Caption = Texts.Common.Back, Style = SecondaryButton, Anchor = Alignment.Bottom, At = new(0f, -14f), Size = new(200f, 52f),
    }.AddTo(panel);

    /// <summary>
    /// Gives the button its target canvas. Each call adds another component, so call it at most
    /// once per button.
    /// </summary>
    private static void Switch(Button button, CanvasType type) =>
        button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = type;
}
