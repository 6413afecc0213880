/*
 * Builds, in code, the canvases laid over a battle: the click blocker, the opening banner, the
 * pause menu and the two end screens. Each public method makes one canvas through
 * UiScreens.Managed, fills it with widgets, then connects buttons and labels to the components
 * that drive them. Nothing is kept in this class: what a caller still needs comes back in a parts
 * record, and BattleSceneRewards.Wire takes WinParts to attach the reward logic. WinCanvas and
 * LoseCanvas share EndControls and EndChoices, in that order, because the second reads the exit
 * the first has stored.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The battle's other screens: the input block, the opening presentation, the pause menu and the win
/// and lose screens with their controls.
/// </summary>
internal static class BattleSceneOverlays
{
    public static void BlockCanvas()
    {
        var canvas = UiScreens.Managed("BlockInput", CanvasType.Battle_Block_Input);
        // Invisible, but on top of the HUD: it takes every click while an action runs.
        new ImageWidget { Name = "Blocker", Color = Color.Clear, Fill = Padding.Zero }.AddTo(canvas);
        // Vertical offsets grow downward, so against a bottom anchor a negative value lifts: -12
        // leaves the strip 12 units above the canvas's lower edge.
        var strip = new PanelWidget { Name = "Waiting", Anchor = Alignment.Bottom, At = new(0f, -12f), Size = new(320f, 44f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Text", Text = Texts.Battle.Wait, Font = FontScale.Detail, Color = Palette.TextSoft, Align = Alignment.Center, Size = new(300f, 40f),
        }.AddTo(strip);
    }

    /// <summary>
    /// Builds the banner and hands its two empty labels, title and enemies, to BattlePresentation;
    /// only the "Ready" line has its text set here.
    /// </summary>
    public static void PresentationCanvas(LevelDataManifest levels, EnemyParty enemies)
    {
        var canvas = UiScreens.Managed("Presentation", CanvasType.Battle_Presentation);
        UiScreens.Dimmer(canvas, Palette.LightDim);
        var panel = new PanelWidget { Name = "Banner", At = new(0f, 120f), Size = new(760f, 170f) }.AddTo(canvas);
        // It starts the scene on this canvas, so it sits outside it: a hidden canvas's components do not start.
        var presentation = new SceneObject("BattlePresentation").AddComponent<BattlePresentation>();
        // These fields are filled after AddComponent returns, so nothing BattlePresentation runs
        // during that call can see them.
        presentation._levelManifest = levels;
        presentation.enemyParty = enemies;
        presentation.title = new TextWidget
        {
            Name = "Title", Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 14f), Size = new(700f, 56f),
        }.AddTo(panel);
        presentation.enemies = new TextWidget
        {
            Name = "Enemies", Font = FontScale.Detail, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 78f), Size = new(720f, 32f),
        }.AddTo(panel);
        new TextWidget
        {
            Name = "Ready", Text = Texts.Battle.Ready, Font = FontScale.Large, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 118f), Size = new(700f, 36f),
        }.AddTo(panel);
    }

    public sealed record PauseParts(PauseMenu Menu);

    /// <summary>
    /// Wires three buttons to two owners: resuming and leaving go to the PauseMenu created here,
    /// while the speed button drives the BattleSpeed passed in, which must be the one the battle
    /// uses.
    /// </summary>
    public static PauseParts PauseCanvas(BattleSpeed speed, BattleExit exit)
    {
        var canvas = UiScreens.Managed("Pause", CanvasType.Battle_Pause, UiLayer.Pause);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "PausePanel", Size = new(440f, 360f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Title", Text = Texts.Battle.Paused, Font = FontScale.Title, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 18f), Size = new(400f, 52f),
        }.AddTo(panel);
        var menu = canvas.SceneObject.AddComponent<PauseMenu>();
        menu.exit = exit;
        // The menu's entries, one under the other.
        Button Entry(string name, string caption, ButtonStyle style, float top) => new ButtonWidget
        {
            Name = name, Caption = caption, Style = style, Anchor = Alignment.Top, At = new(0f, top), Size = new(320f, 60f),
        }.AddTo(panel);
        // The last argument is the distance from the panel's top. Entries are 60 high and step by
        // 74 (96, 170, 244), leaving gaps of 14; the last ends at 304 of the panel's 360, so a
        // fourth at 318 would need a taller panel.
        Entry("ResumeButton", Texts.Battle.Resume, PrimaryButton, 96f).onClick.AddListener(menu.ResumeBattle);
        var speedButton = Entry("SpeedButton", "", SecondaryButton, 170f);
        speedButton.onClick.AddListener(speed.Toggle);
        // The button is created with an empty caption and its label is given to BattleSpeed, so
        // the text shown depends on that component and not on this method.
        speed.caption = speedButton.Caption;
        // The caption comes from the exit, since where leaving leads differs: the sandbox's exit
        // ends the run instead of opening a lobby.
        Entry("LeaveButton", exit.PauseCaption, DangerButton, 244f).onClick.AddListener(menu.LeaveToLobby);
        return new PauseParts(menu);
    }

    /// <summary>
    /// Coins and Gems are the labels that take the amounts, while Rewards and Egg are whole
    /// objects. BattleSceneRewards.Wire puts its WinRewardManager on Rewards itself.
    /// </summary>
    public sealed record WinParts(SceneObject Rewards, Label Coins, Label Gems, SceneObject Egg);

    public static WinParts WinCanvas(LevelDataManifest levels, BattleExit exit, Sprite? coinIcon, Sprite? gemIcon, Sprite? eggIcon)
    {
        var canvas = UiScreens.Managed("Win", CanvasType.Battle_Win, UiLayer.EndScreen);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "WinPanel", Size = new(960f, 600f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Title", Text = Texts.Battle.Victory, Font = FontScale.Banner, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 16f), Size = new(600f, 70f),
        }.AddTo(panel);

        var rewards = new ElementWidget { Name = "Rewards", Anchor = Alignment.Top, At = new(0f, 96f), Size = new(760f, 70f) }.AddTo(panel);
        new RowLayout().On(rewards);
        var coins = new RewardWidget { Name = "Coins", Style = LargeReward, Icon = coinIcon, Color = Palette.Gold }.AddTo(rewards);
        var gems = new RewardWidget { Name = "Gems", Style = LargeReward, Icon = gemIcon, Color = Palette.Gem }.AddTo(rewards);
        var egg = new RewardWidget { Name = "Egg", Style = LargeReward, Icon = eggIcon }.AddTo(rewards);
        egg.Text = Texts.Battle.EggReward;
        // Hidden before the reward logic is added to it, so those components do not start until
        // something activates the row.
        rewards.SceneObject.SetActive(false);

        new TextWidget
        {
            Name = "TeamTitle", Text = Texts.Battle.Team, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 180f), Size = new(400f, 32f),
        }.AddTo(panel);
        var cards = new ElementWidget { Name = "Cards", Anchor = Alignment.Top, At = new(0f, 218f), Size = new(900f, 250f) }.AddTo(panel);
        new RowLayout { Spacing = 24f, ChildAlignment = Alignment.Center }.On(cards);
        var victory = panel.SceneObject.AddComponent<VictoryCards>();
        // Three cards are made whatever the party's size, and they enter the list in index order,
        // so cards[i] shows party member i. Their widths and gaps take 3 x 250 + 2 x 24 = 798 of
        // the row's 900.
        for (var i = 0; i < 3; i++) victory.cards.Add(Card(cards, i));

        var controls = EndControls(panel, levels, exit);
        var next = EndChoices(panel, controls, "NextLevelButton", Texts.Battle.NextLevel, bottom: 22f);
        next.onClick.AddListener(controls.ToNextLevel);
        // Only the win screen sets this field; on the lose screen's controls it keeps its default.
        controls.nextLevelButton = next.SceneObject;
        // The egg's widget returns its label, so the label's parent is passed on: acting on it
        // affects the whole egg entry and not just its text.
        return new WinParts(rewards.SceneObject, coins, gems, egg.Transform.Parent!.SceneObject);
    }

    public static void LoseCanvas(LevelDataManifest levels, BattleExit exit)
    {
        var canvas = UiScreens.Managed("Lose", CanvasType.Battle_Lose, UiLayer.EndScreen);
        UiScreens.Dimmer(canvas, Palette.DefeatDim);
        var panel = new PanelWidget { Name = "LosePanel", Size = new(720f, 340f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Title", Text = Texts.Battle.Defeat, Font = FontScale.Numeral, Color = Palette.Warning, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 22f), Size = new(600f, 66f),
        }.AddTo(panel);
        new TextWidget
        {
            Name = "Message", Text = Texts.Battle.DefeatMessage, Color = Palette.TextSoft,
            Align = Alignment.Center, Wrap = true, Anchor = Alignment.Top, At = new(0f, 112f), Size = new(660f, 60f),
        }.AddTo(panel);
        var controls = EndControls(panel, levels, exit);
        // The lobby button is already wired inside EndChoices; the returned right-hand button
        // still needs its listener, added here.
        EndChoices(panel, controls, "RetryButton", Texts.Battle.TryAgain, bottom: 26f).onClick.AddListener(controls.TryAgain);
    }

    /// <summary>
    /// Adds a separate BattleEndControls to the given panel, so the win and lose screens do not
    /// share one. The exit must be set here, before EndChoices reads its caption.
    /// </summary>
    private static BattleEndControls EndControls(Component panel, LevelDataManifest levels, BattleExit exit)
    {
        var controls = panel.SceneObject.AddComponent<BattleEndControls>();
        controls._levelManifest = levels;
        controls.exit = exit;
        return controls;
    }

    // An end screen's two choices along its bottom: leaving on the left, going on (returned) on the right.
    private static Button EndChoices(Component panel, BattleEndControls controls, string onName, string onCaption, float bottom)
    {
        // The offset x is measured from the panel's centre. With a width of 300, -170 and 170
        // cover -320 to -20 and 20 to 320, a gap of 40, which fits the lose panel's 720. The
        // distance from the bottom is negated to move the button up.
        ButtonWidget Choice(string name, string caption, ButtonStyle style, float x) => new()
        {
            Name = name, Caption = caption, Style = style, Anchor = Alignment.Bottom, At = new(x, -bottom), Size = new(300f, 62f),
        };
        Choice("LobbyButton", controls.exit.EndCaption, SecondaryButton, -170f).AddTo(panel).onClick.AddListener(controls.ToLobby);
        return Choice(onName, onCaption, PrimaryButton, 170f).AddTo(panel);
    }

    // The card of party member <paramref name="index"/>: its mask in the element's frame, name, level and experience, and the marks.
    private static VictoryCard Card(RectTransform row, int index)
    {
        // The index starts at zero, but the name counts from one: index 0 gives "VictoryCard1" and
        // _myIndex 0.
        var root = new ElementWidget { Name = "VictoryCard" + (index + 1), Size = new(250f, 250f) }.AddTo(row);
        root.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 250f;
        UiScreens.Card(root.SceneObject, UiTheme.Card);
        var info = root.SceneObject.AddComponent<MonsterInfoVictory>();
        (info._myIndex, info._cardType) = (index, true);
        info._monsterFrameColor = new ImageWidget { Name = "Frame", TakesClicks = false, Anchor = Alignment.Top, At = new(0f, 10f), Size = new(96f, 124f) }.AddTo(root);
        // The frame's own transform serves as the mask's position, so moving or resizing the frame
        // carries the mask's place with it.
        info._maskPosition = info._monsterFrameColor.Transform;
        info._monsterName = new TextWidget
        {
            Name = "Name", Align = Alignment.Center, BestFit = true, Anchor = Alignment.Top, At = new(0f, 138f), Size = new(230f, 32f),
        }.AddTo(root);
        // The caption and the number are separate labels forming one line: the caption spans -72
        // to 8 around the centre and the number starts at 13. Move both together.
        new TextWidget
        {
            Name = "LevelCaption", Text = Texts.Common.Level, Font = FontScale.Detail, Color = Palette.Gold, Align = Alignment.Right,
            Anchor = Alignment.Top, At = new(-32f, 170f), Size = new(80f, 28f),
        }.AddTo(root);
        info._levelText = new TextWidget
        {
            Name = "Level", Font = FontScale.Detail, Color = Palette.Gold, Anchor = Alignment.Top, At = new(48f, 170f), Size = new(70f, 28f),
        }.AddTo(root);
        info._expToNextLevelBar = new BarWidget { Name = "Exp", Style = ExperienceBar, Anchor = Alignment.TopLeft, At = new(20f, 200f), Size = new(210f, 10f) }.AddTo(root);
        var card = root.SceneObject.AddComponent<VictoryCard>();
        card.info = info;
        card.expText = new TextWidget
        {
            Name = "ExpText", Font = FontScale.Micro, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.TopLeft, At = new(20f, 212f), Size = new(210f, 22f),
        }.AddTo(root);
        // Tabs on the card's edges, over nothing of the monster: the evolve mark at the bottom, the fainted one at the top.
        card.evolveMark = new ChipWidget
        {
            Name = "Evolve", Caption = Texts.Battle.ReadyToEvolve, Color = Palette.Magical,
            Anchor = Alignment.Top, At = new(0f, 238f), Size = new(220f, 24f),
        }.AddTo(root).SceneObject;
        // At -10 with a height of 24, this tab sticks out 10 above the card; the evolve tab, from
        // 238 to 262, hangs 12 below its 250. Both marks are handed over as objects, so
        // VictoryCard can switch each one as a whole.
        card.faintedMark = new ChipWidget
        {
            Name = "Fainted", Caption = Texts.Battle.FaintedMark, Color = Palette.Fainted, Anchor = Alignment.Top, At = new(0f, -10f), Size = new(120f, 24f),
        }.AddTo(root).SceneObject;
        return card;
    }
}
