using System.Numerics;
using System.Globalization;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The party screen: three numbered slots (the member's card, or an add button that opens the list of owned
/// monsters), the clear button, and the list whose cards append their monster to the party.
/// </summary>
internal static class StartSceneParty
{
    // As many columns as the screen's width holds: five at 16:9, more on a wider window.
    private static readonly GridLayout ChoiceGrid = new() { Cell = Sizes.MonsterCard, Gap = new(Spacing.Row), Columns = 0 };
    private static readonly Vector2 SlotSize = Sizes.PartyColumn;
    private const float SlotGap = 40f;

    public static void Build(GameContent content)
    {
        var canvas = CanvasController.Managed("MonsterParty", CanvasType.MonsterParty);
        UiScreens.Backdrop(canvas, Palette.PartyBackdrop);
        new TitleBar { Text = Texts.Party.Title }.AddTo(canvas);
        var manager = canvas.SceneObject.AddComponent<LobbyPartyManager>();

        var slots = new ElementWidget { Name = "Slots", Fill = new Padding(0f) }.AddTo(canvas);
        Hint(slots, "Hint", Texts.Party.Hint, FontScale.Body);
        // Registered before the list's own Esc below, so that Esc with the list open only closes the list.
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage, slots);
        var row = new ElementWidget { Name = "SlotRow", Anchor = Alignment.Top, At = Vector2.UnitY * Spacing.UnderHeader, Size = new Vector2(3f * SlotSize.X + 2f * SlotGap, SlotSize.Y) }.AddTo(slots);
        new RowLayout { Spacing = SlotGap, ChildAlignment = Alignment.Top }.On(row);

        var choices = new ElementWidget { Name = "Choices", Fill = new Padding(0f) }.AddTo(canvas);
        foreach (var number in Enum.GetValues<PartySlotNumber>()) Slot(row, number, content, slots.SceneObject, choices.SceneObject);
        var clear = new ButtonWidget
        {
            Name = "ClearButton", Caption = Texts.Party.Clear, Style = DangerButton with { Font = FontScale.Emphasis },
            Anchor = Alignment.BottomRight, At = new Vector2(-Spacing.ScreenEdge), Size = Sizes.WideButton,
        }.AddTo(slots);
        ClearConfirmation(canvas, clear, slots.SceneObject, manager);

        Hint(choices, "ChoicesTitle", Texts.Party.ChoicesTitle, FontScale.Emphasis);
        var list = List(choices, "ChoicesScroll", ChoiceGrid);
        var cancel = new ButtonWidget
        {
            Name = "CancelButton", Caption = Texts.Common.Cancel, Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new Vector2(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = Sizes.BackButton,
        }.AddTo(choices);
        cancel.onClick.AddListener(manager.MonstersAddedToParty);
        canvas.onBack.AddListener(() => { if (cancel.IsInteractable) cancel.onClick.Invoke(); });

        var added = new BroadcastEvent();
        added.Raised += manager.MonstersAddedToParty;
        (manager._slots, manager._monstersContent, manager._cards) = (slots.SceneObject, choices.SceneObject, list.Content!.GetComponent<VirtualGrid>()!);
        manager._monsterInfoTemplate = ChoiceTemplate(content, added);
    }

    // Emptying the party cannot be undone from here, so the clear button asks first; the question takes the slots'
    // place, as the list of monsters does, so Esc then only cancels it.
    private static void ClearConfirmation(Canvas canvas, Button clear, SceneObject slots, LobbyPartyManager manager)
    {
        var ask = new ConfirmDialog { Name = "ClearConfirm", Question = Texts.Party.ClearQuestion, Yes = Texts.Party.Clear, YesStyle = DangerButton, Dimmed = false }.AddTo(canvas);
        void Asking(bool asking)
        {
            ask.Root.SetActive(asking);
            slots.SetActive(!asking);
        }
        clear.onClick.AddListener(() => Asking(true));
        ask.Yes.onClick.AddListener(() =>
        {
            Asking(false);
            manager.ClearPlayerParty();
        });
        ask.No.onClick.AddListener(() => Asking(false));
        canvas.onBack.AddListener(() => { if (ask.No.IsInteractable) ask.No.onClick.Invoke(); });
    }

    /// <summary>A line under a screen's title, across the screen.</summary>
    public static Label Hint(Component parent, string name, string text, int font) => new TextWidget
    {
        Name = name, Text = text, Font = font, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Caption,
        Anchor = Alignment.Top, At = Vector2.UnitY * TitleBar.Bottom(FontScale.ScreenTitle), Size = Sizes.Line(font, 1.35f),
        Stretch = Axes.Horizontal, Margin = new Padding(Spacing.ScreenEdge, 0f, Spacing.ScreenEdge, 0f),
    }.AddTo(parent);

    /// <summary>
    /// A scrolling grid of monster cards between a screen's hint and its bottom buttons, across the screen but for its side
    /// margins, with cards only for the rows in view.
    /// </summary>
    public static ScrollRect List(Component parent, string name, GridLayout grid) => new ScrollGridWidget
    {
        Name = name, Grid = grid, Virtualised = true, Anchor = Alignment.Top, At = Vector2.UnitY * (Spacing.UnderHeader - 8f), Size = Vector2.UnitY * Sizes.CardList,
        Stretch = Axes.Horizontal, Margin = new Padding(Spacing.SidePanel, 0f, Spacing.SidePanel, 0f),
    }.AddTo(parent);

    // A numbered slot, a column: its number, then the member's card or the add button that opens the list.
    private static void Slot(Component row, PartySlotNumber number, GameContent content, SceneObject slots, SceneObject choices)
    {
        var holder = new ElementWidget { Name = "Slot" + ((int)number + 1), Size = SlotSize }.AddTo(row);
        new ColumnLayout { Spacing = Spacing.Caption }.On(holder);
        new TextWidget
        {
            Name = "Number", Text = ((int)number + 1).ToString(CultureInfo.InvariantCulture), Font = FontScale.Title, Color = Palette.Gold, Align = Alignment.Center,
        }.AddTo(holder);
        var slot = holder.SceneObject.AddComponent<PartySlot>();
        slot._mySlotNumber = number;
        var add = new ButtonWidget
        {
            Name = "AddButton", Caption = Texts.Party.Add, Style = CardButton with { Font = FontScale.Emphasis }, Size = Sizes.PartyCard,
        }.AddTo(holder);
        add.onClick.AddListener(() =>
        {
            choices.SetActive(true);
            slots.SetActive(false);
        });
        slot._addSlot = add.SceneObject;

        var member = new CardWidget { Name = "Member", Size = Sizes.PartyCard, Fixed = true }.AddTo(holder);
        new StackLayout { Padding = new Padding(0f, Spacing.Row, 0f, 0f), ChildAlignment = Alignment.Top }.On(member).ControlChildHeight = false;
        var card = member.SceneObject.AddComponent<MonsterInfoPartyChoices>();
        (card._playerData, card._cardType) = (content.PlayerData, true);
        var face = new ElementWidget { Name = "Face", Size = Sizes.MonsterCard, MaxSize = Sizes.MonsterCard }.AddTo(member);
        StartSceneCards.Face(card, face);
        StartSceneCards.Star(card, member, content.Icons, button: false);
        member.SceneObject.SetActive(false);
        slot._characterSlot = member.SceneObject;
    }

    // A card of the list: pressing it appends its monster to the party.
    private static SceneObject ChoiceTemplate(GameContent content, BroadcastEvent added)
    {
        var template = SceneObject.CreateTemplate("ChoiceCard");
        var root = RectTransform.Of(template);
        root.SizeDelta = ChoiceGrid.Cell;
        UiScreens.Card(template, Card);
        var choose = template.AddComponent<Button>();
        var card = template.AddComponent<MonsterInfoParty>();
        (card._playerData, card._cardType, card._addMonsterToSlotEvent) = (content.PlayerData, true, added);
        choose.onClick.AddListener(card, c => c.AddToPartySlot());
        StartSceneCards.Face(card, root);
        return template;
    }
}
