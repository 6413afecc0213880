/*
 * Builds the map canvas, the level pop-up and a hidden button template, then passes them to a
 * LevelController together with the level manifest. The controller gets the scroll content as the
 * place for the buttons, and the pop-up's fight button and message label come to it through out
 * parameters, so PopUp has to run before the controller is wired. LevelUIController on the
 * template holds the parts of a button that differ from level to level. The pop-up's fight button
 * leads on to the battle scene.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The level map: one button per level in a sideways scroll view (lock, number or boss icons, the path to
/// the previous level, the next-level marker), and the level pop-up with its reward, enemies, the
/// "Equipe Vazia" message and the fight button that goes to the battle through the loading screen.
/// </summary>
internal static class StartSceneLevels
{
    /// <summary>
    /// The whole cell of a level, larger than the 124 square that is pressed, so that the ring and
    /// the marker text have room.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(150f, 220f);

    public static void Build(GameContent content)
    {
        var canvas = Managed("LevelSelection", CanvasType.LevelSelection);
        Ui.CreateImage(canvas, "Background", Color.White, SpriteFactory.Gradient(new Color(0.2f, 0.42f, 0.3f), new Color(0.08f, 0.16f, 0.12f)));
        Text(canvas, "Title", "Escolha o nível", 44, Alignment.Top, new Vector2(0f, 24f), new Vector2(700f, 56f), Alignment.Center, Gold);
        var area = Ui.CreateElement(canvas, "Map").Place(Alignment.Center, new Vector2(0f, 10f), new Vector2(1200f, 300f));
        var scroll = Ui.CreateScrollView(area, "LevelScroll", vertical: false, spacing: 30f);
        var mapContent = scroll.Content!;
        var row = mapContent.SceneObject.GetComponent<HorizontalLayoutGroup>()!;
        // The 30 above and below leave 240 of the map's 300, enough for a button of 220. The 40 at
        // the left also makes room for the first button's path piece, which reaches 36 outside its
        // cell.
        row.Padding = new Padding(40f, 30f, 40f, 30f);
        row.ChildAlignment = Alignment.Center;
        // The row leaves heights alone, so a button keeps the 220 from its template and is not
        // stretched to the map.
        row.ControlChildHeight = row.ChildForceExpandHeight = false;
        canvas.SceneObject.AddComponent<LevelMapScroll>()._scrollRect = scroll;

        var back = Button(canvas, "BackButton", "Voltar", Alignment.BottomLeft, new Vector2(24f, -24f), new Vector2(220f, 72f), NeutralGrey, 30);
        back.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterStage;
        // Back invokes the button's click, so whatever is attached to the button also runs for it.
        canvas.onBack.AddListener(back.onClick.Invoke);

        var popUp = PopUp(content, out var fight, out var noParty);
        // Has an object of its own outside the map canvas, so hiding that canvas does not
        // deactivate the controller.
        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        controller._levelTemplate = ButtonTemplate(content.Icons);
        controller._instantiatePosition = mapContent.Transform;
        controller._levelDataManifest = content.LevelManifest;
        controller._popUpLevel = popUp.SceneObject;
        controller._fightButton = fight;
        controller._noPartyMsg = noParty;
    }

    /// <summary>
    /// Made with Screen and not Managed, so it has no CanvasType and is not a target for a
    /// CanvasSwitcher; it is closed by deactivating its object.
    /// </summary>
    private static Canvas PopUp(GameContent content, out Button fight, out Label noParty)
    {
        var canvas = Screen("PopUpLevel", 40);
        Dimmer(canvas);
        var panel = Panel(canvas, "PopUpPanel", Alignment.Center, Vector2.Zero, new Vector2(700f, 470f));
        var info = canvas.SceneObject.AddComponent<LevelPopUpInfo>();
        info._titleText = Text(panel, "Title", "", 44, Alignment.Top, new Vector2(0f, 18f), new Vector2(640f, 56f), Alignment.Center, Gold);
        info._enemiesText = Text(panel, "Enemies", "", 22, Alignment.Top, new Vector2(0f, 84f), new Vector2(640f, 64f), Alignment.Center, TextSoft);
        info._enemiesText.Wrap = true;

        Text(panel, "RewardTitle", "Recompensa", 26, Alignment.Top, new Vector2(0f, 160f), new Vector2(400f, 34f), Alignment.Center);
        var rewards = Ui.CreateElement(panel, "Rewards").Place(Alignment.Top, new Vector2(0f, 200f), new Vector2(640f, 64f));
        var reward = canvas.SceneObject.AddComponent<RewardsLevelUpdate>();
        // The three groups are 190 wide and start 210 apart, at 20, 230 and 440, so the last one
        // ends at 630 in a row of 640.
        reward._coinText = Reward(rewards, "Coins", content.Icons.Coin, new Vector2(20f, 0f), Gold);
        reward._gemText = Reward(rewards, "Gems", content.Icons.Gem, new Vector2(230f, 0f), new Color(0.5f, 0.85f, 1f));
        // An egg has no amount, so its label gets a fixed word and only the group is passed on.
        var egg = Reward(rewards, "Egg", content.Icons.Egg, new Vector2(440f, 0f), Color.White);
        egg.Text = "Ovo";
        // The label's parent is the group made by Reward, so switching it hides the icon and the
        // word together.
        reward._egg = egg.Transform.Parent!.SceneObject;

        // Starts blank; the controller receives it as _noPartyMsg.
        noParty = Text(panel, "NoParty", "", 26, Alignment.Top, new Vector2(0f, 290f), new Vector2(640f, 36f), Alignment.Center, new Color(1f, 0.5f, 0.45f));
        var close = Button(panel, "CloseButton", "Fechar", Alignment.Bottom, new Vector2(-160f, -28f), new Vector2(260f, 70f), NeutralGrey, 30);
        close.onClick.AddListener(() => canvas.SceneObject.SetActive(false));
        // Back goes through the close button, so both hide the pop-up in the same way.
        canvas.onBack.AddListener(close.onClick.Invoke);
        fight = Button(panel, "FightButton", "Lutar!", Alignment.Bottom, new Vector2(160f, -28f), new Vector2(260f, 70f), ActionBlue, 34);
        // Loads the battle on any click, with no test of its own; the controller is given this
        // same button and the message label.
        fight.onClick.AddListener(() => SceneLoader.Load(BattleSceneBuilder.SceneName));
        return canvas;
    }

    /// <summary>An icon with an amount beside it; returns the amount label.</summary>
    private static Label Reward(RectTransform row, string name, Sprite? icon, Vector2 at, Color color)
    {
        var group = Ui.CreateElement(row, name).Place(Alignment.TopLeft, at, new Vector2(190f, 64f));
        var image = Ui.CreateImage(group, "Icon", Color.White, icon);
        image.Rect.Place(Alignment.Left, Vector2.Zero, new Vector2(54f, 54f));
        image.PreserveAspect = true;
        // Starts 8 after the 54 wide icon, and 62 + 128 fills the group's 190 exactly.
        return Text(group, "Amount", "", 32, Alignment.Left, new Vector2(62f, 0f), new Vector2(128f, 50f), color: color);
    }

    // One level's button: the marker ring behind it, the path piece to its left, number or boss icon, and the lock over it.
    private static SceneObject ButtonTemplate(IconSet icons)
    {
        var template = SceneObject.CreateTemplate("LevelButton");
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = ButtonSize;
        // The row reads its preferred sizes from here, while SizeDelta above gives the height that
        // the row does not control.
        var layout = template.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (ButtonSize.X, ButtonSize.Y);
        var ui = template.AddComponent<LevelUIController>();

        // Bridges the gap to the previous button. It spans -36 to 12, and this button's face
        // begins at 13; the previous face ends at -43, which is 13 of margin and 30 of spacing
        // away.
        var path = Ui.CreateImage(root, "LeftPath", new Color(0.9f, 0.82f, 0.55f));
        path.Rect.Place(Alignment.Left, new Vector2(-36f, 0f), new Vector2(48f, 12f));
        ui._leftPath = path.SceneObject;
        // Groups the ring and its caption, so one switch shows or hides the marker. The ring is
        // 142 against the button's 124, so 9 of it shows on each side.
        var focus = Ui.CreateElement(root, "Focus").Fill();
        var ring = Ui.CreateImage(focus, "Ring", Gold, SpriteFactory.RoundedPanel(24));
        ring.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(142f, 142f));
        Text(focus, "Next", "Próximo!", 22, Alignment.Top, Vector2.Zero, new Vector2(150f, 30f), Alignment.Center, Gold);
        ui._focusActive = focus.SceneObject;

        var button = Ui.CreateButton(root, "Button", "", new Vector2(124f, 124f), color: ActionBlue);
        button.Rect().Place(Alignment.Center, Vector2.Zero, new Vector2(124f, 124f));
        // The label is found by the name Text that the button gives its caption child; another
        // name there would make this line throw.
        ui._levelIDText = button.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Label>()!;
        ui._levelIDText.FontSize = 52;
        ui._bossIcon = Icon(button, "Boss", icons.Boss, Alignment.Center, Vector2.Zero, 84f, shown: false);

        // Opaque, so nothing of the open face shows through. A plain level shows the lock over its number; the
        // lock rides on the number label, so a boss level, which hides that label, shows its boss lock alone.
        var locked = Ui.CreateImage(button, "Lock", new Color(0.1f, 0.1f, 0.14f), SpriteFactory.RoundedPanel(12));
        // Lets the pointer through to the button below, so the lock is only a picture and does not
        // itself stop a click.
        locked.RaycastTarget = false;
        ui._lockImage = locked.SceneObject;
        ui._lockImageText = Text(locked, "LockId", "", 26, Alignment.Center, Vector2.Zero, new Vector2(120f, 120f), Alignment.Bottom, TextSoft);
        Icon(ui._lockImageText, "LockIcon", icons.Lock, Alignment.Top, new Vector2(0f, 10f), 56f, shown: true);
        // A child of the lock and not of the number label, so it can still show when that label is
        // hidden.
        ui._lockBossIcon = Icon(locked, "LockBoss", icons.BossLock, Alignment.Center, Vector2.Zero, 84f, shown: false);
        return template;
    }

    // A centred icon; the boss icons stay hidden until the button's fill shows them.
    private static Image Icon(Component parent, string name, Sprite? sprite, Alignment anchor, Vector2 at, float size, bool shown)
    {
        var image = Ui.CreateImage(parent, name, Color.White, sprite);
        image.Rect.Place(anchor, at, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Sets only the starting state; the boss icons are kept in LevelUIController fields so
        // that they can be switched later.
        image.SceneObject.SetActive(shown);
        return image;
    }
}
