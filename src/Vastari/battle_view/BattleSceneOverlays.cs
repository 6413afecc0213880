using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The battle's other screens: the input block, the opening presentation, the pause menu and the win
/// and lose screens with their controls. Each is a panel laid out as a column: its title first, then its parts.
/// </summary>
internal static class BattleSceneOverlays
{
    // The end screens' two choices sit this far either side of the panel's middle.
    private static readonly float ChoiceOffset = Sizes.ChoiceButton.X / 2f + Spacing.Row;

    public static void BlockCanvas()
    {
        var canvas = CanvasController.Managed("BlockInput", CanvasType.Battle_Block_Input);
        // Invisible, but on top of the HUD: it takes every click while an action runs.
        new ImageWidget { Name = "Blocker", Color = Color.Clear, Fill = Padding.Zero }.AddTo(canvas);
        var strip = new PanelWidget { Name = "Waiting", Anchor = Alignment.Bottom, At = Vector2.UnitY * (-Spacing.Stack + 2f), Size = Sizes.WaitStrip }.AddTo(canvas);
        new TextWidget
        {
            Name = "Text", Text = Texts.Battle.Wait, Font = FontScale.Detail, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, Fill = new Padding(Spacing.Caption),
        }.AddTo(strip);
    }

    public static void PresentationCanvas(LevelDataManifest levels, EnemyParty enemies)
    {
        var canvas = CanvasController.Managed("Presentation", CanvasType.Battle_Presentation);
        UiScreens.Dimmer(canvas, Palette.LightDim);
        var panel = new PanelWidget { Name = "Banner", At = Vector2.UnitY * (Spacing.UnderHeader - 4f), Size = new Vector2(Sizes.Banner, 0f) }.AddTo(canvas);
        Column(panel, stretch: true);
        // It starts the scene on this canvas, so it sits outside it: a hidden canvas's components do not start.
        var presentation = new SceneObject("BattlePresentation").AddComponent<BattlePresentation>();
        presentation._levelManifest = levels;
        presentation.enemyParty = enemies;
        presentation.title = new TitleBar().AddTo(panel);
        presentation.enemies = Line(panel, "Enemies", "", FontScale.Detail, Palette.Text);
        Line(panel, "Ready", Texts.Battle.Ready, FontScale.Large, Palette.TextSoft);
    }

    public sealed record PauseParts(PauseMenu Menu);

    public static PauseParts PauseCanvas(BattleSpeed speed, BattleExit exit)
    {
        var canvas = CanvasController.Managed("Pause", CanvasType.Battle_Pause, UiLayer.Pause);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "PausePanel", Size = new Vector2(Sizes.StatusPanel.X, 0f) }.AddTo(canvas);
        Column(panel, stretch: false);
        new TitleBar { Text = Texts.Battle.Paused, Font = FontScale.Title }.AddTo(panel);
        var menu = canvas.SceneObject.AddComponent<PauseMenu>();
        menu.exit = exit;
        var entries = new MenuColumn
        {
            Entries = [new("ResumeButton", Texts.Battle.Resume, PrimaryButton), new("SpeedButton", "", SecondaryButton), new("LeaveButton", exit.PauseCaption, DangerButton)],
        }.AddTo(panel);
        entries[0].onClick.AddListener(menu.ResumeBattle);
        entries[1].onClick.AddListener(speed.Toggle);
        speed.caption = entries[1].Caption;
        entries[2].onClick.AddListener(menu.LeaveToLobby);
        return new PauseParts(menu);
    }

    public sealed record WinParts(SceneObject Rewards, Label Coins, Label Gems, SceneObject Egg);

    public static WinParts WinCanvas(LevelDataManifest levels, BattleExit exit, Sprite? coinIcon, Sprite? gemIcon, Sprite? eggIcon)
    {
        var canvas = CanvasController.Managed("Win", CanvasType.Battle_Win, UiLayer.EndScreen);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "WinPanel", Size = Sizes.WinPanel }.AddTo(canvas);
        Column(panel, stretch: false);
        new TitleBar { Text = Texts.Battle.Victory, Font = FontScale.Banner }.AddTo(panel);

        var rewards = new ElementWidget { Name = "Rewards", Size = new(3f * LargeReward.Box.X + 2f * Spacing.Row, LargeReward.Box.Y) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(rewards);
        var coins = new RewardWidget { Name = "Coins", Style = LargeReward, Icon = coinIcon, Color = Palette.Gold }.AddTo(rewards);
        var gems = new RewardWidget { Name = "Gems", Style = LargeReward, Icon = gemIcon, Color = Palette.Gem }.AddTo(rewards);
        var egg = new RewardWidget { Name = "Egg", Style = LargeReward, Icon = eggIcon }.AddTo(rewards);
        egg.Text = Texts.Battle.EggReward;
        rewards.SceneObject.SetActive(false);

        Line(panel, "TeamTitle", Texts.Battle.Team, FontScale.Body, Palette.TextSoft);
        var cards = new ElementWidget { Name = "Cards", Size = new(3f * Sizes.VictoryCard.X + 2f * Spacing.Row, Sizes.VictoryCard.Y + 2f * Sizes.TabOverhang) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(cards);
        var victory = panel.SceneObject.AddComponent<VictoryCards>();
        for (var i = 0; i < 3; i++) victory.cards.Add(Card(cards, i));
        victory.news = Line(panel, "News", "", FontScale.Small, Palette.Gold);
        victory.news.Wrap = true;
        // Outside the win canvas, which is hidden when the battle starts.
        victory.progress = new SceneObject("PartyProgress").AddComponent<PartyProgress>();

        var controls = EndControls(panel, levels, exit);
        var next = EndChoices(panel, controls, "NextLevelButton", Texts.Battle.NextLevel);
        next.onClick.AddListener(controls.ToNextLevel);
        controls.nextLevelButton = next.SceneObject;
        return new WinParts(rewards.SceneObject, coins, gems, egg.Transform.Parent!.SceneObject);
    }

    /// <summary>The type chart over the battle, shown by T; the battle goes on under it.</summary>
    public static SceneObject TypeChartCanvas()
    {
        // Above the tutorial's hints too: the player asked for it.
        var canvas = UiScreens.Screen("Types", UiLayer.Tutorial + 1);
        UiScreens.Dimmer(canvas);
        var panel = TypeChartPanel.Build(canvas, "ChartPanel");
        new TextWidget { Name = "Close", Text = Texts.Types.Close, Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center, Size = Sizes.Line(FontScale.Small) with { X = panel.Rect.SizeDelta.X } }.AddTo(panel);
        canvas.SceneObject.SetActive(false);
        return canvas.SceneObject;
    }

    public static void LoseCanvas(LevelDataManifest levels, BattleExit exit)
    {
        var canvas = CanvasController.Managed("Lose", CanvasType.Battle_Lose, UiLayer.EndScreen);
        UiScreens.Dimmer(canvas, Palette.DefeatDim);
        var panel = new PanelWidget { Name = "LosePanel", Size = Sizes.LosePanel }.AddTo(canvas);
        Column(panel, stretch: true);
        new TitleBar { Text = Texts.Battle.Defeat, Font = FontScale.Numeral, Color = Palette.Warning }.AddTo(panel);
        Line(panel, "Message", Texts.Battle.DefeatMessage, FontScale.Body, Palette.TextSoft).Wrap = true;
        var controls = EndControls(panel, levels, exit);
        EndChoices(panel, controls, "RetryButton", Texts.Battle.TryAgain).onClick.AddListener(controls.TryAgain);
    }

    // A panel's contents in a column inside its frame; a panel without a height grows to fit them.
    private static void Column(Image panel, bool stretch) => new ColumnLayout
    {
        Padding = new Padding(Spacing.PanelInset, Spacing.TitleTop, Spacing.PanelInset, Spacing.PanelInset), StretchChildren = stretch,
        FitHeight = panel.Rect.SizeDelta.Y <= 0f,
    }.On(panel);

    // A centred line of text that shrinks rather than leaves its panel.
    private static Label Line(Component panel, string name, string text, int font, Color color) => new TextWidget
    {
        Name = name, Text = text, Font = font, Color = color, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Caption,
        Stretch = Axes.Horizontal, Margin = new Padding(Spacing.PanelInset, 0f, Spacing.PanelInset, 0f),
    }.AddTo(panel);

    private static BattleEndControls EndControls(Component panel, LevelDataManifest levels, BattleExit exit)
    {
        var controls = panel.SceneObject.AddComponent<BattleEndControls>();
        controls._levelManifest = levels;
        controls.exit = exit;
        return controls;
    }

    // An end screen's two choices along its bottom: leaving on the left, going on (returned) on the right.
    private static Button EndChoices(Component panel, BattleEndControls controls, string onName, string onCaption)
    {
        ButtonWidget Choice(string name, string caption, ButtonStyle style, float x) => new()
        {
            Name = name, Caption = caption, Style = style, Floats = true,
            Anchor = Alignment.Bottom, At = new(x, -Spacing.PanelInset), Size = Sizes.ChoiceButton,
        };
        Choice("LobbyButton", controls.exit.EndCaption, SecondaryButton, -ChoiceOffset).AddTo(panel).onClick.AddListener(controls.ToLobby);
        var on = Choice(onName, onCaption, PrimaryButton, ChoiceOffset).AddTo(panel);
        // The keyboard starts on going on, the choice on the right, not on leaving.
        panel.SceneObject.GetComponentInParent<Canvas>()!.FirstFocus = on;
        return on;
    }

    // The card of party member <paramref name="index"/>, a column: its mask in the element's frame, name, level and
    // experience; the marks are tabs on its edges, over nothing of the monster: evolving at the bottom, fainted at the top.
    private static VictoryCard Card(RectTransform row, int index)
    {
        var root = new CardWidget { Name = "VictoryCard" + (index + 1), Size = Sizes.VictoryCard }.AddTo(row);
        new ColumnLayout { Spacing = Spacing.Caption, Padding = new Padding(Spacing.PanelInset, Spacing.Caption * 2f, Spacing.PanelInset, 0f) }.On(root);
        var info = root.SceneObject.AddComponent<MonsterInfoVictory>();
        (info._myIndex, info._cardType) = (index, true);
        info._monsterFrameColor = new ImageWidget { Name = "Frame", TakesClicks = false, Size = Sizes.CardPortrait, Fixed = true }.AddTo(root);
        info._maskPosition = info._monsterFrameColor.Transform;
        var inner = Sizes.VictoryCard.X - 2f * Spacing.PanelInset;
        info._monsterName = new TextWidget { Name = "Name", Align = Alignment.Center, BestFit = true, Size = new Vector2(inner, 0f) }.AddTo(root);
        info._levelText = new LabelledValue { Name = "Level", Caption = Texts.Common.Level, Size = new Vector2(inner, 0f) }.AddTo(root);
        info._expToNextLevelBar = new BarWidget { Name = "Exp", Style = ExperienceBar, Size = new Vector2(inner, Sizes.ThinBar) }.AddTo(root);
        var card = root.SceneObject.AddComponent<VictoryCard>();
        card.info = info;
        card.expText = new TextWidget { Name = "ExpText", Font = FontScale.Micro, Color = Palette.TextSoft, Align = Alignment.Center, Size = new Vector2(inner, 0f) }.AddTo(root);
        card.evolveMark = new ChipWidget
        {
            Name = "Evolve", Caption = Texts.Battle.ReadyToEvolve, Color = Palette.Magical, Floats = true, Anchor = Alignment.Bottom, At = Vector2.UnitY * Sizes.TabOverhang,
        }.AddTo(root).SceneObject;
        card.faintedMark = new ChipWidget
        {
            Name = "Fainted", Caption = Texts.Battle.FaintedMark, Color = Palette.Fainted, Floats = true, Anchor = Alignment.Top, At = -Vector2.UnitY * Sizes.TabOverhang,
        }.AddTo(root).SceneObject;
        return card;
    }
}
