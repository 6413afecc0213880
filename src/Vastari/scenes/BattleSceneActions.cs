using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The player's controls: the action panel shown on the player's turn (four move slots, defend, party,
/// bag, pause), the party panel with its slots and the bag panel whose entries the screen controller builds.
/// </summary>
internal static class BattleSceneActions
{
    public sealed record MoveSlots(List<Button> Buttons, List<Label> Names, List<Label> Costs, List<SceneObject> Physical, List<SceneObject> Magical);

    public sealed record Controls(MoveSlots Moves, Button Defend, Button Pause);

    public static Controls ActionPanel()
    {
        var canvas = Managed("Actions", CanvasType.none);
        var bar = Panel(canvas, "ActionBar", Alignment.Bottom, new Vector2(0f, -12f), new Vector2(1256f, 190f));

        var info = Text(bar, "MoveInfo", "", 20, Alignment.TopLeft, new Vector2(18f, 8f), new Vector2(820f, 28f), color: TextSoft);
        info.BestFit = true;
        var grid = Ui.CreateElement(bar, "Moves").Place(Alignment.TopLeft, new Vector2(16f, 42f), new Vector2(828f, 140f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(408f, 66f);
        layout.Spacing = new Vector2(12f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        var moves = new MoveSlots(new(), new(), new(), new(), new());
        for (var i = 0; i < 4; i++) MoveSlot(grid, i, moves);
        var infoPanel = bar.SceneObject.AddComponent<MoveInfoPanel>();
        infoPanel.moveButtons = moves.Buttons;
        infoPanel.info = info;

        var defend = Button(bar, "DefendButton", "Defender (D)", Alignment.TopLeft, new Vector2(860f, 42f), new Vector2(186f, 66f), DefendGreen);
        defend.onClick.AddListener(() => BattleSystem.Instance!.DefenseAction());
        Switch(defend, CanvasType.Battle_Block_Input);
        Switch(Button(bar, "PartyButton", "Equipe", Alignment.TopLeft, new Vector2(1056f, 42f), new Vector2(186f, 66f), ActionBlue), CanvasType.Battle_Party);
        Switch(Button(bar, "BagButton", "Bolsa", Alignment.TopLeft, new Vector2(860f, 116f), new Vector2(186f, 66f), ActionBlue), CanvasType.Battle_Iten);
        var pause = Button(bar, "PauseButton", "Pausa (Esc)", Alignment.TopLeft, new Vector2(1056f, 116f), new Vector2(186f, 66f), NeutralGrey);
        return new Controls(moves, defend, pause);
    }

    private static void MoveSlot(RectTransform grid, int index, MoveSlots slots)
    {
        var button = Ui.CreateButton(grid, "Move" + (index + 1), "", new Vector2(408f, 66f), color: new Color(0.16f, 0.24f, 0.42f));
        var name = button.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Label>()!;
        name.Rect.Fill(new Padding(92f, 4f, 96f, 4f));
        name.Alignment = Alignment.Left;
        name.FontSize = 26;
        Text(button, "Key", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 18, Alignment.TopLeft, new Vector2(8f, 4f), new Vector2(20f, 22f), color: TextSoft);
        var physical = BattleSceneHud.Chip(button, "Physical", "FÍS", Alignment.Left, new Vector2(24f, 0f), new Vector2(60f, 30f), Physical);
        var magical = BattleSceneHud.Chip(button, "Magical", "MÁG", Alignment.Left, new Vector2(24f, 0f), new Vector2(60f, 30f), Magical);
        var cost = Text(button, "Cost", "", 26, Alignment.Right, new Vector2(-46f, 0f), new Vector2(50f, 36f), Alignment.Right);
        Text(button, "CostUnit", "EN", 18, Alignment.Right, new Vector2(-12f, 2f), new Vector2(32f, 30f), color: StaminaFill);
        button.SceneObject.AddComponent<MoveButton>()._noStaminaText = cost;
        Switch(button, CanvasType.Battle_Block_Input);
        slots.Buttons.Add(button);
        slots.Names.Add(name);
        slots.Costs.Add(cost);
        slots.Physical.Add(physical);
        slots.Magical.Add(magical);
    }

    public sealed record PartyPanel(List<PartyMemberUI> Slots, SceneObject Message, SceneObject Back);

    public static PartyPanel PartyCanvas()
    {
        var canvas = Managed("Party", CanvasType.Battle_Party);
        Dimmer(canvas);
        var panel = Panel(canvas, "PartyPanel", Alignment.Center, new Vector2(0f, -20f), new Vector2(780f, 400f));
        Text(panel, "Title", "Trocar de monstro", 34, Alignment.Top, new Vector2(0f, 16f), new Vector2(600f, 44f), Alignment.Center, Gold);
        var message = Text(panel, "FaintMessage", "Seu monstro desmaiou! Escolha outro para continuar.", 22, Alignment.Top, new Vector2(0f, 62f), new Vector2(700f, 30f), Alignment.Center, new Color(1f, 0.55f, 0.5f));
        Text(panel, "NoReserves", "Não há outros monstros na sua equipe.", 24, Alignment.Center, new Vector2(0f, 10f), new Vector2(700f, 40f), Alignment.Center, TextSoft);

        // The slots' parent hides when the party holds a single monster, revealing the line behind it.
        var slots = Ui.CreateImage(panel, "Slots", PanelColor.WithAlpha(1f), SpriteFactory.RoundedPanel(12));
        slots.Rect.Place(Alignment.Top, new Vector2(0f, 100f), new Vector2(720f, 220f));
        var layout = slots.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20f;
        layout.ChildAlignment = Alignment.Center;
        var members = new List<PartyMemberUI> { Slot(slots, 1), Slot(slots, 2) };

        var back = Button(panel, "BackButton", "Voltar", Alignment.Bottom, new Vector2(0f, -14f), new Vector2(200f, 52f), NeutralGrey);
        Switch(back, CanvasType.none);
        return new PartyPanel(members, message.SceneObject, back.SceneObject);
    }

    private static PartyMemberUI Slot(Component parent, int monsterId)
    {
        var button = Ui.CreateButton(parent, "Slot" + monsterId, "", new Vector2(340f, 210f), color: new Color(0.16f, 0.24f, 0.42f));
        button.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 340f;
        var member = button.SceneObject.AddComponent<PartyMemberUI>();
        member.monsterID = monsterId;
        var photo = Ui.CreateImage(button, "Photo", Color.White);
        photo.Rect.Place(Alignment.TopLeft, new Vector2(14f, 14f), new Vector2(120f, 120f));
        photo.PreserveAspect = true;
        member._monsterPhoto = photo;
        member._nameText = Text(button, "Name", "", 24, Alignment.TopLeft, new Vector2(146f, 20f), new Vector2(180f, 32f));
        member._nameText.BestFit = true;
        Text(button, "LevelPrefix", "Nv.", 18, Alignment.TopLeft, new Vector2(146f, 62f), new Vector2(40f, 26f), color: TextSoft);
        member.levelText = Text(button, "Level", "", 24, Alignment.TopLeft, new Vector2(186f, 58f), new Vector2(60f, 30f), color: Gold);
        Text(button, "HpCaption", "PV", 16, Alignment.TopLeft, new Vector2(14f, 148f), new Vector2(30f, 22f), color: TextSoft);
        member.hpSlider = Bar(button, "HpBar", new Vector2(48f, 152f), new Vector2(276f, 14f), HpFill);
        Text(button, "StaminaCaption", "EN", 16, Alignment.TopLeft, new Vector2(14f, 174f), new Vector2(30f, 22f), color: TextSoft);
        member.staminaSlider = Bar(button, "StaminaBar", new Vector2(48f, 178f), new Vector2(276f, 12f), StaminaFill);
        button.onClick.AddListener(member.ChangeMonster);
        Switch(button, CanvasType.Battle_Block_Input);
        return member;
    }

    public sealed record BagPanel(SceneObject Entries, SceneObject EntryTemplate);

    public static BagPanel BagCanvas()
    {
        var canvas = Managed("Bag", CanvasType.Battle_Iten);
        Dimmer(canvas);
        var panel = Panel(canvas, "BagPanel", Alignment.Center, new Vector2(0f, -20f), new Vector2(780f, 420f));
        Text(panel, "Title", "Bolsa", 34, Alignment.Top, new Vector2(0f, 16f), new Vector2(600f, 44f), Alignment.Center, Gold);
        var empty = Text(panel, "EmptyBag", "Sua bolsa está vazia.", 24, Alignment.Center, new Vector2(0f, 0f), new Vector2(600f, 40f), Alignment.Center, TextSoft);
        var entries = Ui.CreateElement(panel, "Items").Place(Alignment.Top, new Vector2(0f, 76f), new Vector2(740f, 260f));
        var grid = entries.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(236f, 78f);
        grid.Spacing = new Vector2(16f, 12f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var hint = panel.SceneObject.AddComponent<ShowWhenEmpty>();
        hint.container = entries.Transform;
        hint.hint = empty.SceneObject;
        var back = Button(panel, "BackButton", "Voltar", Alignment.Bottom, new Vector2(0f, -14f), new Vector2(200f, 52f), NeutralGrey);
        Switch(back, CanvasType.none);
        return new BagPanel(entries.SceneObject, EntryTemplate());
    }

    /// <summary>The template of one bag entry: icon, name and count; pressing it uses one item.</summary>
    private static SceneObject EntryTemplate()
    {
        var template = SceneObject.CreateTemplate("BagEntry");
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = new Vector2(236f, 78f);
        var background = template.AddComponent<Image>();
        background.Color = new Color(0.16f, 0.24f, 0.42f);
        background.Sprite = SpriteFactory.RoundedPanel(12);
        background.Type = ImageType.Sliced;
        var button = template.AddComponent<Button>();
        button.TargetGraphic = background;
        var entry = template.AddComponent<BagItemUI>();
        var icon = Ui.CreateImage(root, "Icon", Color.White);
        icon.Rect.Place(Alignment.Left, new Vector2(10f, 0f), new Vector2(58f, 58f));
        icon.PreserveAspect = true;
        entry.iconHolder = icon;
        entry.nameHolder = Text(root, "Name", "", 20, Alignment.TopLeft, new Vector2(76f, 8f), new Vector2(150f, 30f));
        entry.nameHolder.BestFit = true;
        Text(root, "Times", "x", 20, Alignment.TopLeft, new Vector2(76f, 42f), new Vector2(20f, 28f), color: TextSoft);
        entry.qtdHolder = Text(root, "Quantity", "", 24, Alignment.TopLeft, new Vector2(94f, 39f), new Vector2(60f, 32f), color: Gold);
        return template;
    }

    private static void Switch(Button button, CanvasType type) =>
        button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = type;
}
