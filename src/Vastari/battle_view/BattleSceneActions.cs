/*
 * Builds the widget trees for three canvases: the action bar, the party panel and the bag.
 * ActionPanel, PartyCanvas and BagCanvas are independent of one another and return a record of the
 * handles their caller needs later, such as buttons, labels and containers. No built object is
 * kept here; the static fields hold only layout sizes. Movement between the canvases is not coded
 * as calls: Switch puts a CanvasSwitcher with a target CanvasType on a button, and the target
 * matches the type another canvas was registered under. Within a panel the order in which children
 * are added matters, because the layouts and the overlaps depend on it.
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
    /// Used both as the grid's cell and as the size of the button placed in it, so the two agree;
    /// CommandCell and BagCell are shared in the same way.
    /// </summary>
    private static readonly Vector2 MoveCell = Sizes.MoveSlot;
    private static readonly Vector2 CommandCell = Sizes.Command;
    private static readonly Vector2 BagCell = Sizes.BagEntry;
    /// <summary>
    /// Shared by the move grid and the command grid, so a change here shifts both halves of the
    /// action bar.
    /// </summary>
    private static readonly Vector2 Gap = new(Spacing.Stack - 2f, Spacing.Caption + 2f);
    private static readonly Vector2 CategoryChip = Sizes.CategoryChip;
    private static readonly Vector2 ElementChip = Sizes.ElementChip;
    private static readonly Vector2 MarkCell = Sizes.EffectMark;

    /// <summary>
    /// Five parallel lists: index i in each belongs to move slot i. MoveSlot appends one item to
    /// every list per call, so an entry must never be added to or removed from one list alone. Both
    /// category chips exist for each slot, which lets the holder show the one that fits the move.
    /// </summary>
    public sealed record MoveSlots(List<Button> Buttons, List<Label> Names, List<Label> Costs, List<SceneObject> Physical, List<SceneObject> Magical);

    /// <summary>
    /// Party and bag are left out because their buttons need nothing beyond the canvas switch given
    /// to them here. Pause gets a device prompt but no click listener and no switch in this class,
    /// so code that makes it act can attach to it through this record.
    /// </summary>
    public sealed record Controls(MoveSlots Moves, Button Defend, Button Pause);

    public static Controls ActionPanel()
    {
        // Registered under CanvasType.none, the same type the back buttons of the party and bag
        // panels switch to; changing it on one side only would break the way back.
        var canvas = CanvasController.Managed("Actions", CanvasType.none);
        // Along the bottom from edge to edge, whatever the window's width.
        var bar = new PanelWidget
        {
            Name = "ActionBar", Anchor = Alignment.Bottom, At = Vector2.UnitY * (-Spacing.Stack + 2f), Size = Vector2.UnitY * Sizes.ActionBar, Stretch = Axes.Horizontal,
            Margin = new Padding(Spacing.Stack - 2f, 0f, Spacing.Stack - 2f, 0f),
        }.AddTo(canvas);
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, Padding = new Padding(Spacing.HudEdge, Spacing.Caption, Spacing.HudEdge, Spacing.Caption) }.On(bar);

        var info = new TextWidget { Name = "MoveInfo", Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true, MinFont = FontScale.Micro }.AddTo(bar);
        var choices = new ElementWidget { Name = "Choices" }.AddTo(bar);
        new RowLayout { Spacing = Spacing.HudEdge, SizeChildren = true }.On(choices);
        // Growing sideways gives the moves the width that the commands, which have no such growth,
        // leave over.
        var grid = new ElementWidget { Name = "Moves", Grow = Vector2.UnitX }.AddTo(choices);
        new GridLayout { Cell = MoveCell, Gap = Gap, Columns = 2 }.On(grid);
        var moves = new MoveSlots(new(), new(), new(), new(), new());
        // Four slots in a grid of two columns make two rows. The loop must run before the lists in
        // moves are handed on, since the record starts empty.
        for (var i = 0; i < 4; i++) MoveSlot(grid, i, moves);
        var infoPanel = bar.SceneObject.AddComponent<MoveInfoPanel>();
        // This is the very list the returned record carries, so both sides refer to the same
        // buttons in the same order.
        infoPanel.moveButtons = moves.Buttons;
        infoPanel.info = info;

        var commands = new ElementWidget { Name = "Commands" }.AddTo(choices);
        new GridLayout { Cell = CommandCell, Gap = Gap, Columns = 2 }.On(commands);
        // The call order decides the place in the two-column grid: defend, party, bag, then pause.
        Button Command(string name, string caption, ButtonStyle style) =>
            new ButtonWidget { Name = name, Caption = caption, Style = style, Size = CommandCell }.AddTo(commands);
        var defend = Command("DefendButton", Texts.Battle.Defend, DefendButton);
        // The instance is looked up when the button is pressed, not when the panel is built, so
        // the panel can be built before the battle system exists. It must exist by the first
        // press.
        defend.onClick.AddListener(() => BattleSystem.Instance!.DefenseAction());
        Switch(defend, CanvasType.Battle_Block_Input);
        Switch(Command("PartyButton", Texts.Battle.Party, PrimaryButton), CanvasType.Battle_Party);
        Switch(Command("BagButton", Texts.Battle.Bag, PrimaryButton), CanvasType.Battle_Iten);
        var pause = Command("PauseButton", Texts.Battle.Pause, SecondaryButton);
        DevicePrompt.On(defend, Texts.Battle.Defend, Texts.Battle.DefendPad);
        DevicePrompt.On(pause, Texts.Battle.Pause, Texts.Battle.PausePad);
        return new Controls(moves, defend, pause);
    }

    // A move's slot, a row: its category, its name taking the room left, its cost and the cost's unit; the key that
    // picks it sits in the corner.
    private static void MoveSlot(RectTransform grid, int index, MoveSlots slots)
    {
        // The index counts from zero while names and keys count from one: index 0 gives "Move1"
        // with the key "1", and index 3 gives "Move4" with the key "4".
        var button = new ButtonWidget { Name = "Move" + (index + 1), Style = CardButton, Size = MoveCell }.AddTo(grid);
        // The wide left padding keeps the contents clear of the key label, which starts
        // Spacing.Caption from the edge and is Spacing.Row wide, so it ends exactly where the
        // padding does.
        new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Left, SizeChildren = true, Padding = new Padding(Spacing.Row + Spacing.Caption, 0f, Spacing.Row, 0f) }.On(button);
        // Floating keeps the key out of the row, so it takes no width from the move's parts.
        new TextWidget
        {
            Name = "Key", Text = (index + 1).ToString(CultureInfo.InvariantCulture), Font = FontScale.Caption, Color = Palette.TextSoft,
            Floats = true, Anchor = Alignment.TopLeft, At = new Vector2(Spacing.Caption, 2f), Size = new Vector2(Spacing.Row, FontScale.Caption * 1.5f),
        }.AddTo(button);
        ChipWidget Category(string chip, string caption, Color color) => new() { Name = chip, Caption = caption, Color = color, Size = CategoryChip };
        var physical = Category("Physical", Texts.Battle.PhysicalShort, Palette.Physical).AddTo(button).SceneObject;
        var magical = Category("Magical", Texts.Battle.MagicalShort, Palette.Magical).AddTo(button).SceneObject;
        var marks = button.SceneObject.AddComponent<MoveMarks>();
        marks.element = new ChipWidget { Name = "Element", Caption = "", Color = Palette.Elements[0], Size = ElementChip }.AddTo(button);
        // Relies on the chip building a label even though its caption is empty here; the
        // null-forgiving mark hides a failure of that until the name is used.
        marks.elementName = marks.element.SceneObject.GetComponentInChildren<Label>()!;
        // The caption takes the room between the category and the cost, shrinking for a long name.
        var name = button.Caption!;
        // The caption was made with the button, so it would come before the chips. Moving it last
        // at this point, after the chips and before the mark, cost and unit are added, gives the
        // order category, element, name, mark, cost, unit. Moving this line changes that order.
        name.Transform.SetAsLastSibling();
        (name.Alignment, name.FontSize) = (Alignment.Left, FontScale.Large);
        var flexible = name.SceneObject.AddComponent<LayoutElement>();
        (flexible.FlexibleWidth, flexible.MinWidth) = (1f, 0f);
        marks.mark = new TextWidget { Name = "Mark", Font = FontScale.Large, Align = Alignment.Center, Size = MarkCell }.AddTo(button);
        var cost = new TextWidget { Name = "Cost", Font = FontScale.Large, Align = Alignment.Right }.AddTo(button);
        new TextWidget { Name = "CostUnit", Text = Texts.Common.Stamina, Font = FontScale.Caption, Color = Palette.Stamina }.AddTo(button);
        // The cost label has two holders: this component and the Costs list of the record.
        button.SceneObject.AddComponent<MoveButton>()._noStaminaText = cost;
        Switch(button, CanvasType.Battle_Block_Input);
        slots.Buttons.Add(button);
        slots.Names.Add(name);
        slots.Costs.Add(cost);
        slots.Physical.Add(physical);
        slots.Magical.Add(magical);
    }

    /// <summary>
    /// The slots are in the order of their monsterID, counted from 1, so Slots[0] carries id 1.
    /// </summary>
    public sealed record PartyPanel(List<PartyMemberUI> Slots, SceneObject Message, SceneObject Back);

    public static PartyPanel PartyCanvas()
    {
        var canvas = CanvasController.Managed("Party", CanvasType.Battle_Party);
        // Added before the panel so that it lies behind it.
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "PartyPanel", At = -Vector2.UnitY * Spacing.Row, Size = Sizes.BattlePanel }.AddTo(canvas);
        PanelColumn(panel);
        new TitleBar { Text = Texts.Battle.SwitchTitle, Font = FontScale.Heading }.AddTo(panel);
        var message = new TextWidget
        {
            Name = "FaintMessage", Text = Texts.Battle.Fainted, Font = FontScale.Detail, Color = Palette.FaintWarning, Align = Alignment.Center, BestFit = true,
        }.AddTo(panel);
        // Behind the slots, in the panel's middle: their parent hides when the party holds a single monster, revealing it.
        new TextWidget { Name = "NoReserves", Text = Texts.Battle.NoReserves, Color = Palette.TextSoft, Align = Alignment.Center, Floats = true, Fill = new Padding(Spacing.PanelInset) }.AddTo(panel);
        // Opaque, and added after the no-reserves text, because it has to cover that text for as
        // long as it is shown.
        var slots = new ImageWidget { Name = "Slots", Color = Palette.PanelFill.WithAlpha(1f), Sprite = SpriteFactory.RoundedPanel(12) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center, Padding = new Padding(Spacing.Caption) }.On(slots);
        // Ids 1 and 2 only: no slot is built for id 0.
        var members = new List<PartyMemberUI> { Slot(slots, 1), Slot(slots, 2) };

        var back = BackButton(panel);
        Switch(back, CanvasType.none);
        return new PartyPanel(members, message.SceneObject, back.SceneObject);
    }

    // A reserve's slot, a column: the photo with its name and level beside it, then its life and stamina.
    private static PartyMemberUI Slot(Component parent, int monsterId)
    {
        var button = new ButtonWidget { Name = "Slot" + monsterId, Style = CardButton, Size = Sizes.PartySlot }.AddTo(parent);
        // Its parts say it all: the button's own caption stays out of the column.
        button.Caption!.SceneObject.SetActive(false);
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, Padding = new Padding(Spacing.Stack) }.On(button);
        var member = button.SceneObject.AddComponent<PartyMemberUI>();
        member.monsterID = monsterId;
        var header = new ElementWidget { Name = "Header" }.AddTo(button);
        new RowLayout { Spacing = Spacing.Stack, SizeChildren = true }.On(header);
        member._monsterPhoto = new IconWidget { Name = "Photo", TakesClicks = true, Size = Sizes.PartyPhoto, Fixed = true }.AddTo(header);
        // Takes the width the fixed photo leaves. The zero minimum lets it become narrower than
        // its text, so a long name shrinks to fit instead of widening the slot.
        var info = new ElementWidget { Name = "Info", Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(header);
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, ChildAlignment = Alignment.TopLeft }.On(info);
        member._nameText = new TextWidget { Name = "Name", BestFit = true }.AddTo(info);
        member.levelText = new LevelTag { Name = "Level", Size = Sizes.Line(FontScale.Body) }.AddTo(info);
        member.hpSlider = new Meter { Name = "Hp", Caption = Texts.Common.Hp, Style = HpBar, BarHeight = 14f, ValueWidth = 0f, Size = Sizes.Line(FontScale.Caption) }.AddTo(button).Bar;
        member.staminaSlider = new Meter { Name = "Stamina", Caption = Texts.Common.Stamina, Style = StaminaBar, BarHeight = 12f, ValueWidth = 0f, Size = Sizes.Line(FontScale.Caption) }.AddTo(button).Bar;
        // The listener is bound to this slot's own component, whose monsterID tells the slots
        // apart. The same press also triggers the canvas switch added below.
        button.onClick.AddListener(member.ChangeMonster);
        Switch(button, CanvasType.Battle_Block_Input);
        return member;
    }

    /// <summary>
    /// KeepItem is the "no" button of the wasted-item dialog, not a part of the bag panel itself.
    /// </summary>
    public sealed record BagPanel(SceneObject Entries, SceneObject EntryTemplate, Button Back, Button KeepItem);

    public static BagPanel BagCanvas()
    {
        var canvas = CanvasController.Managed("Bag", CanvasType.Battle_Iten);
        UiScreens.Dimmer(canvas);
        // One Spacing.Row taller than the party panel, which uses the same base size and position.
        var panel = new PanelWidget { Name = "BagPanel", At = -Vector2.UnitY * Spacing.Row, Size = Sizes.BattlePanel with { Y = Sizes.BattlePanel.Y + Spacing.Row } }.AddTo(canvas);
        PanelColumn(panel);
        new TitleBar { Text = Texts.Battle.Bag, Font = FontScale.Heading }.AddTo(panel);
        var empty = new TextWidget { Name = "EmptyBag", Text = Texts.Battle.EmptyBag, Color = Palette.TextSoft, Align = Alignment.Center, Floats = true, Fill = new Padding(Spacing.PanelInset) }.AddTo(panel);
        var entries = new ElementWidget { Name = "Items" }.AddTo(panel);
        new GridLayout { Cell = BagCell, Gap = new(Spacing.HudEdge, Spacing.Stack), Columns = 3 }.On(entries);
        // Sits on the panel rather than on the hint, so it stays active while the hint is hidden.
        var hint = panel.SceneObject.AddComponent<ShowWhenEmpty>();
        hint.container = entries.Transform;
        hint.hint = empty.SceneObject;
        var back = BackButton(panel);
        Switch(back, CanvasType.none);
        var template = EntryTemplate();
        // The dialog's parent is the canvas, not the panel: it stays out of the panel's column,
        // and being added later it lies over the bag.
        var (confirm, keep) = WastedConfirm(canvas);
        // Set before the template is handed out, so no entry can be made from it without the
        // dialog. One dialog serves the whole bag.
        template.GetComponent<BagItemUI>()!.confirm = confirm;
        return new BagPanel(entries.SceneObject, template, back, keep);
    }

    /// <summary>The template of one bag entry: icon, name and count; pressing it uses one item.</summary>
    private static SceneObject EntryTemplate()
    {
        var template = SceneObject.CreateTemplate("BagEntry");
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = BagCell;
        var background = UiScreens.Card(template, Card);
        // A button added as a bare component, unlike one from ButtonWidget, has to be told which
        // graphic is its own; here it is the card's background.
        template.AddComponent<Button>().TargetGraphic = background;
        var entry = template.AddComponent<BagItemUI>();
        new RowLayout { Spacing = Spacing.Caption * 2f, SizeChildren = true, ChildAlignment = Alignment.Left, Padding = new Padding(Spacing.Caption * 2f) }.On(root);
        entry.iconHolder = new IconWidget { Name = "Icon", TakesClicks = true, Size = Sizes.ItemIcon, Fixed = true }.AddTo(root);
        var text = new ElementWidget { Name = "Text", Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(root);
        new ColumnLayout { Spacing = 0f, StretchChildren = true, ChildAlignment = Alignment.Left }.On(text);
        entry.nameHolder = new TextWidget { Name = "Name", Font = FontScale.Small, BestFit = true }.AddTo(text);
        // Floats in the bottom right corner, outside the row, so showing or hiding it does not
        // move the icon or the text.
        entry.wastedMark = new ChipWidget { Name = "Wasted", Caption = Texts.Battle.WastedMark, Color = Palette.Warning.WithAlpha(0.85f), Floats = true, Anchor = Alignment.BottomRight, At = new Vector2(-Spacing.Caption, -Spacing.Caption) }.AddTo(root).SceneObject;
        entry.wastedMark.SetActive(false);
        entry.qtdHolder = new LabelledValue
        {
            Name = "Quantity", CaptionName = "Times", Caption = Texts.Common.Times, CaptionFont = FontScale.Small, CaptionColor = Palette.TextSoft,
            Font = FontScale.Body, Align = Alignment.Left, Gap = 0f, Size = Sizes.Line(FontScale.Body),
        }.AddTo(text);
        return template;
    }

    // Over the bag: the reason an item would do nothing now, and the choice to use it anyway or keep it.
    private static (WastedItemConfirm Confirm, Button Keep) WastedConfirm(Component canvas)
    {
        var ask = new ConfirmDialog { Name = "WastedConfirm", Yes = Texts.Battle.UseAnywayButton, YesStyle = DefendButton }.AddTo(canvas);
        var confirm = ask.Root.AddComponent<WastedItemConfirm>();
        confirm.question = ask.Question;
        ask.Yes.onClick.AddListener(confirm, c => c.Confirm());
        ask.No.onClick.AddListener(confirm, c => c.Cancel());
        return (confirm, ask.No);
    }

    // A panel's contents one under the other, the title first.
    private static void PanelColumn(Component panel) => new ColumnLayout { Padding = new Padding(Spacing.PanelInset, Spacing.TitleTop / 2f, Spacing.PanelInset, Spacing.PanelInset) }.On(panel);

    // The party and bag panels' way back to the action panel, at the bottom whatever the column holds.
    private static Button BackButton(Component panel) => new ButtonWidget
    {
        Name = "BackButton", Caption = Texts.Common.Back, Style = SecondaryButton, Floats = true,
        Anchor = Alignment.Bottom, At = -Vector2.UnitY * Spacing.Stack, Size = Sizes.PanelBackButton,
    }.AddTo(panel);

    /// <summary>
    /// The button is not passed to the switcher; sitting on the same scene object is their only
    /// link. The switch comes in addition to any click listeners the button has.
    /// </summary>
    private static void Switch(Button button, CanvasType type) =>
        button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = type;
}
