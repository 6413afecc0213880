using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The battle's other screens: the input block, the opening presentation, the pause menu and the win
/// and lose screens with their controls.
/// </summary>
internal static class BattleSceneOverlays
{
    public static void BlockCanvas()
    {
        var canvas = Managed("BlockInput", CanvasType.Battle_Block_Input);
        // Invisible, but on top of the HUD: it takes every click while an action runs.
        Ui.CreateImage(canvas, "Blocker", Color.Clear);
        var strip = Panel(canvas, "Waiting", Alignment.Bottom, new Vector2(0f, -12f), new Vector2(320f, 44f));
        Text(strip, "Text", "Aguarde…", 22, Alignment.Center, Vector2.Zero, new Vector2(300f, 40f), Alignment.Center, TextSoft);
    }

    public static void PresentationCanvas(LevelDataManifest levels, EnemyParty enemies)
    {
        var canvas = Managed("Presentation", CanvasType.Battle_Presentation);
        Dimmer(canvas, new Color(0f, 0f, 0f, 0.3f));
        var panel = Panel(canvas, "Banner", Alignment.Center, new Vector2(0f, 120f), new Vector2(760f, 170f));
        // It starts the scene on this canvas, so it sits outside it: a hidden canvas's components do not start.
        var presentation = new SceneObject("BattlePresentation").AddComponent<BattlePresentation>();
        presentation._levelManifest = levels;
        presentation.enemyParty = enemies;
        presentation.title = Text(panel, "Title", "", 44, Alignment.Top, new Vector2(0f, 14f), new Vector2(700f, 56f), Alignment.Center, Gold);
        presentation.enemies = Text(panel, "Enemies", "", 22, Alignment.Top, new Vector2(0f, 78f), new Vector2(720f, 32f), Alignment.Center);
        presentation.enemies.BestFit = true;
        Text(panel, "Ready", "Prepare-se!", 26, Alignment.Top, new Vector2(0f, 118f), new Vector2(700f, 36f), Alignment.Center, TextSoft);
    }

    public sealed record PauseParts(PauseMenu Menu);

    public static PauseParts PauseCanvas(BattleSpeed speed, BattleExit exit)
    {
        var canvas = Managed("Pause", CanvasType.Battle_Pause, sortOrder: 50);
        Dimmer(canvas);
        var panel = Panel(canvas, "PausePanel", Alignment.Center, Vector2.Zero, new Vector2(440f, 360f));
        Text(panel, "Title", "Pausado", 40, Alignment.Top, new Vector2(0f, 18f), new Vector2(400f, 52f), Alignment.Center, Gold);
        var menu = canvas.SceneObject.AddComponent<PauseMenu>();
        menu.exit = exit;
        var resume = Button(panel, "ResumeButton", "Continuar", Alignment.Top, new Vector2(0f, 96f), new Vector2(320f, 60f), ActionBlue);
        resume.onClick.AddListener(menu.ResumeBattle);
        var speedButton = Button(panel, "SpeedButton", "", Alignment.Top, new Vector2(0f, 170f), new Vector2(320f, 60f), NeutralGrey);
        speedButton.onClick.AddListener(speed.Toggle);
        speed.caption = speedButton.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<Label>();
        var leave = Button(panel, "LeaveButton", exit.PauseCaption, Alignment.Top, new Vector2(0f, 244f), new Vector2(320f, 60f), new Color(0.62f, 0.24f, 0.24f));
        leave.onClick.AddListener(menu.LeaveToLobby);
        return new PauseParts(menu);
    }

    public sealed record WinParts(SceneObject Rewards, Label Coins, Label Gems, SceneObject Egg);

    public static WinParts WinCanvas(LevelDataManifest levels, BattleExit exit, Sprite? coinIcon, Sprite? gemIcon, Sprite? eggIcon)
    {
        var canvas = Managed("Win", CanvasType.Battle_Win, sortOrder: 30);
        Dimmer(canvas);
        var panel = Panel(canvas, "WinPanel", Alignment.Center, Vector2.Zero, new Vector2(960f, 600f));
        Text(panel, "Title", "Vitória!", 56, Alignment.Top, new Vector2(0f, 16f), new Vector2(600f, 70f), Alignment.Center, Gold);

        var rewards = Ui.CreateElement(panel, "Rewards").Place(Alignment.Top, new Vector2(0f, 96f), new Vector2(760f, 70f));
        var coins = Reward(rewards, "Coins", coinIcon, new Vector2(0f, 0f), Gold);
        var gems = Reward(rewards, "Gems", gemIcon, new Vector2(260f, 0f), new Color(0.5f, 0.85f, 1f));
        var egg = Reward(rewards, "Egg", eggIcon, new Vector2(520f, 0f), Color.White);
        egg.Text = "Ovo!";
        rewards.SceneObject.SetActive(false);

        Text(panel, "TeamTitle", "Sua equipe", 24, Alignment.Top, new Vector2(0f, 180f), new Vector2(400f, 32f), Alignment.Center, TextSoft);
        var cards = Ui.CreateElement(panel, "Cards").Place(Alignment.Top, new Vector2(0f, 218f), new Vector2(900f, 250f));
        var row = cards.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 24f;
        row.ChildAlignment = Alignment.Center;
        var victory = panel.SceneObject.AddComponent<VictoryCards>();
        for (var i = 0; i < 3; i++) victory.cards.Add(VictoryCard(cards, i));

        var controls = EndControls(panel, levels, exit);
        var lobby = Button(panel, "LobbyButton", exit.EndCaption, Alignment.Bottom, new Vector2(-170f, -22f), new Vector2(300f, 62f), NeutralGrey);
        lobby.onClick.AddListener(controls.ToLobby);
        var next = Button(panel, "NextLevelButton", "Próximo nível", Alignment.Bottom, new Vector2(170f, -22f), new Vector2(300f, 62f), ActionBlue);
        next.onClick.AddListener(controls.ToNextLevel);
        controls.nextLevelButton = next.SceneObject;
        return new WinParts(rewards.SceneObject, coins, gems, egg.Transform.Parent!.SceneObject);
    }

    public static void LoseCanvas(LevelDataManifest levels, BattleExit exit)
    {
        var canvas = Managed("Lose", CanvasType.Battle_Lose, sortOrder: 30);
        Dimmer(canvas, new Color(0.12f, 0f, 0f, 0.6f));
        var panel = Panel(canvas, "LosePanel", Alignment.Center, Vector2.Zero, new Vector2(720f, 340f));
        Text(panel, "Title", "Derrota…", 52, Alignment.Top, new Vector2(0f, 22f), new Vector2(600f, 66f), Alignment.Center, new Color(1f, 0.5f, 0.45f));
        Text(panel, "Message", "Sua equipe não aguentou desta vez. Treine e tente de novo!", 24, Alignment.Top, new Vector2(0f, 112f), new Vector2(660f, 60f), Alignment.Center, TextSoft).Wrap = true;
        var controls = EndControls(panel, levels, exit);
        var lobby = Button(panel, "LobbyButton", exit.EndCaption, Alignment.Bottom, new Vector2(-170f, -26f), new Vector2(300f, 62f), NeutralGrey);
        lobby.onClick.AddListener(controls.ToLobby);
        var retry = Button(panel, "RetryButton", "Tentar de novo", Alignment.Bottom, new Vector2(170f, -26f), new Vector2(300f, 62f), ActionBlue);
        retry.onClick.AddListener(controls.TryAgain);
    }

    private static BattleEndControls EndControls(Component panel, LevelDataManifest levels, BattleExit exit)
    {
        var controls = panel.SceneObject.AddComponent<BattleEndControls>();
        controls._levelManifest = levels;
        controls.exit = exit;
        return controls;
    }

    /// <summary>An icon with an amount beside it; returns the amount label.</summary>
    private static Label Reward(RectTransform row, string name, Sprite? icon, Vector2 at, Color color)
    {
        var group = Ui.CreateElement(row, name).Place(Alignment.TopLeft, at, new Vector2(240f, 70f));
        var image = Ui.CreateImage(group, "Icon", Color.White, icon);
        image.Rect.Place(Alignment.Left, Vector2.Zero, new Vector2(60f, 60f));
        image.PreserveAspect = true;
        return Text(group, "Amount", "", 38, Alignment.Left, new Vector2(70f, 0f), new Vector2(170f, 56f), color: color);
    }

    // The card of party member <paramref name="index"/>: its mask in the element's frame, name, level and experience, and the marks.
    private static MonsterInfoVictory VictoryCard(RectTransform row, int index)
    {
        var root = Ui.CreateElement(row, "VictoryCard" + (index + 1));
        root.SizeDelta = new Vector2(250f, 250f);
        root.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 250f;
        UiScreens.Card(root.SceneObject, UiTheme.Card);
        var card = root.SceneObject.AddComponent<MonsterInfoVictory>();
        (card._myIndex, card._cardType) = (index, true);
        card._monsterFrameColor = Ui.CreateImage(root, "Frame", Color.White);
        card._monsterFrameColor.Rect.Place(Alignment.Top, new Vector2(0f, 10f), new Vector2(96f, 124f));
        card._monsterFrameColor.RaycastTarget = false;
        card._maskPosition = card._monsterFrameColor.Transform;
        card._monsterName = Text(root, "Name", "", 24, Alignment.Top, new Vector2(0f, 138f), new Vector2(230f, 32f), Alignment.Center);
        card._monsterName.BestFit = true;
        Text(root, "LevelCaption", "Nível", 22, Alignment.Top, new Vector2(-32f, 170f), new Vector2(80f, 28f), Alignment.Right, Gold);
        card._levelText = Text(root, "Level", "", 22, Alignment.Top, new Vector2(48f, 170f), new Vector2(70f, 28f), Alignment.Left, Gold);
        card._expToNextLevelBar = Bar(root, "Exp", new Vector2(20f, 200f), new Vector2(210f, 10f), new Color(0.95f, 0.8f, 0.3f));
        Text(root, "ExpText", "", 16, Alignment.TopLeft, new Vector2(20f, 212f), new Vector2(210f, 22f), Alignment.Center, TextSoft);
        BattleSceneHud.Chip(root, "Evolve", "Pronto para evoluir!", Alignment.Top, new Vector2(0f, 108f), new Vector2(220f, 24f), Magical);
        BattleSceneHud.Chip(root, "Fainted", "Desmaiado", Alignment.Top, new Vector2(0f, 12f), new Vector2(120f, 24f), new Color(0.5f, 0.2f, 0.2f));
        return card;
    }
}
