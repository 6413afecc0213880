/*
 * Assembles the party canvas from two full-size siblings, "Slots" and "Choices", and wires them to
 * LobbyPartyManager. An add button made in Slot swaps the slots for the list. A press on a list
 * card calls AddToPartySlot on a card that holds the shared BroadcastEvent, which leads back to
 * the manager's MonstersAddedToParty; Cancel and Esc reach that same method directly. The manager
 * has to exist before the buttons that call it, and the event before the template that carries it.
 */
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
    /// <summary>
    /// Shared by the scroll grid and by ChoiceTemplate, which sizes its root from Cell, so a card
    /// and its grid cell change size together.
    /// </summary>
    private static readonly GridLayout ChoiceGrid = new() { Cell = new(200f, 272f), Gap = new(Spacing.Row), Columns = 5 };

    public static void Build(GameContent content)
    {
        var canvas = UiScreens.Managed("MonsterParty", CanvasType.MonsterParty);
        UiScreens.Backdrop(canvas, Palette.PartyBackdrop);
        new TextWidget
        {
            Name = "Title", Text = Texts.Party.Title, Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 20f), Size = new(600f, 56f),
        }.AddTo(canvas);
        var manager = canvas.SceneObject.AddComponent<LobbyPartyManager>();

        var slots = new ElementWidget { Name = "Slots", Fill = new Padding(0f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Hint", Text = Texts.Party.Hint, Color = Palette.TextSoft,
            Align = Alignment.Center, BestFit = true, Anchor = Alignment.Top, At = new(0f, 76f), Size = new(1000f, 32f),
        }.AddTo(slots);
        // Registered before the list's own Esc below, so that Esc with the list open only closes the list.
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage, slots);
        // The width is worked out for three slots: 3 × 260 plus two gaps of 40 gives 860. The 260
        // and the 40 are repeated in Slot and in the RowLayout below, so change them together.
        var row = new ElementWidget { Name = "SlotRow", Anchor = Alignment.Top, At = new(0f, 124f), Size = new(3f * 260f + 2f * 40f, 420f) }.AddTo(slots);
        new RowLayout { Spacing = 40f, ChildAlignment = Alignment.Top }.On(row);

        var choices = new ElementWidget { Name = "Choices", Fill = new Padding(0f) }.AddTo(canvas);
        // One slot for each PartySlotNumber, in ascending value order. A further enum value would
        // add a slot here but leave the row's width at three.
        foreach (var number in Enum.GetValues<PartySlotNumber>()) Slot(row, number, content, slots.SceneObject, choices.SceneObject);
        var clear = new ButtonWidget
        {
            Name = "ClearButton", Caption = Texts.Party.Clear, Style = DangerButton with { Font = FontScale.Emphasis },
            Anchor = Alignment.BottomRight, At = new(-Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(300f, 72f),
        }.AddTo(slots);
        clear.onClick.AddListener(manager.ClearPlayerParty);

        new TextWidget
        {
            Name = "ChoicesTitle", Text = Texts.Party.ChoicesTitle, Font = FontScale.Emphasis, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 76f), Size = new(1000f, 34f),
        }.AddTo(choices);
        var list = new ScrollGridWidget { Name = "ChoicesScroll", Grid = ChoiceGrid, Virtualised = true, Anchor = Alignment.Top, At = new(0f, 116f), Size = new(1200f, 480f) }.AddTo(choices);
        var cancel = new ButtonWidget
        {
            Name = "CancelButton", Caption = Texts.Common.Cancel, Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(220f, 72f),
        }.AddTo(choices);
        // Cancelling runs the same manager method as a successful pick, so both ways out of the
        // list end alike.
        cancel.onClick.AddListener(manager.MonstersAddedToParty);
        // Esc goes through the button's own onClick, so it runs whatever a click would, and does
        // nothing while the button cannot be pressed.
        canvas.onBack.AddListener(() => { if (cancel.IsInteractable) cancel.onClick.Invoke(); });

        // One instance links both ends: the manager listens to it here and the card template
        // receives it below. With two separate events a pick would not reach the manager.
        var added = new BroadcastEvent();
        added.Raised += manager.MonstersAddedToParty;
        (manager._slots, manager._monstersContent, manager._cards) = (slots.SceneObject, choices.SceneObject, list.Content!.GetComponent<VirtualGrid>()!);
        manager._monsterInfoTemplate = ChoiceTemplate(content, added);
    }

    // A numbered slot: the member's card, or the add button that opens the list.
    private static void Slot(Component row, PartySlotNumber number, GameContent content, SceneObject slots, SceneObject choices)
    {
        // The enum counts from zero and the screen from one: value 0 gives "Slot1" and the label
        // "1".
        var holder = new ElementWidget { Name = "Slot" + ((int)number + 1), Size = new(260f, 420f) }.AddTo(row);
        new TextWidget
        {
            Name = "Number", Text = ((int)number + 1).ToString(CultureInfo.InvariantCulture), Font = FontScale.Title, Color = Palette.Gold,
            Align = Alignment.Center, Anchor = Alignment.Top, Size = new(260f, 48f),
        }.AddTo(holder);
        var slot = holder.SceneObject.AddComponent<PartySlot>();
        slot._mySlotNumber = number;
        var add = new ButtonWidget
        {
            Name = "AddButton", Caption = Texts.Party.Add, Style = CardButton with { Font = FontScale.Emphasis }, Anchor = Alignment.Top, At = new(0f, 56f), Size = new(240f, 320f),
        }.AddTo(holder);
        // The handler carries no slot number. It only swaps the two containers, so the list opens
        // the same way from whichever slot was pressed.
        add.onClick.AddListener(() =>
        {
            choices.SetActive(true);
            slots.SetActive(false);
        });
        slot._addSlot = add.SceneObject;

        // Same position and size as the add button, so the two overlap exactly. PartySlot receives
        // both objects, and the member starts inactive to leave the add button visible.
        var member = new ElementWidget { Name = "Member", Anchor = Alignment.Top, At = new(0f, 56f), Size = new(240f, 320f) }.AddTo(holder);
        UiScreens.Card(member.SceneObject, Card);
        var card = member.SceneObject.AddComponent<MonsterInfoPartyChoices>();
        (card._playerData, card._cardType) = (content.PlayerData, true);
        // 200 × 272 matches the list's cells, so a monster's face has the same size in both
        // places. Inside the 240 × 320 holder it leaves 20 at each side, 20 above and 28 below.
        var face = new ElementWidget { Name = "Face", Anchor = Alignment.Top, At = new(0f, 20f), Size = new(200f, 272f) }.AddTo(member);
        StartSceneCards.Face(card, face);
        var star = StartSceneCards.Star(card, member, content.Icons, button: false);
        RectTransform.Of(star).Place(Alignment.TopRight, new(-8f, 8f), new(44f, 44f));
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
        // The card is passed in as an argument instead of being captured, so the lambda itself
        // holds no reference to this particular card.
        choose.onClick.AddListener(card, c => c.AddToPartySlot());
        StartSceneCards.Face(card, root);
        return template;
    }
}
