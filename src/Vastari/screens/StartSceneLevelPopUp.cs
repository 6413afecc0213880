using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The level pop-up over the map: the level's title, its enemies, its reward, the "Equipe Vazia" message and the fight
/// button that goes to the battle through the loading screen.
/// </summary>
internal static class StartSceneLevelPopUp
{
    // The pop-up's choices sit this far either side of its middle.
    private static readonly float ChoiceOffset = Sizes.PopUpChoice.X / 2f + Spacing.Row + Spacing.Caption;

    /// <summary>What the map's controller needs of the pop-up: the pop-up to open, its fight button and the empty-party message.</summary>
    public sealed record Parts(Canvas Canvas, Button Fight, Label NoParty);

    public static Parts Build(GameContent content)
    {
        var canvas = UiScreens.Screen("PopUpLevel", UiLayer.PopUp);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "PopUpPanel", Anchor = Alignment.Top, At = Vector2.UnitY * Spacing.HudEdge, Size = Sizes.LevelPopUp }.AddTo(canvas);
        new ColumnLayout { Spacing = Spacing.Caption, Padding = new Padding(Spacing.PanelInset, Spacing.Stack, Spacing.PanelInset, Spacing.PanelInset) }.On(panel);
        var info = canvas.SceneObject.AddComponent<LevelPopUpInfo>();
        info._titleText = new TitleBar().AddTo(panel);
        StartSceneEnemySlots.Build(panel);

        Heading(panel, "RewardTitle", Texts.Levels.Reward);
        var rewards = new ElementWidget { Name = "Rewards" }.AddTo(panel);
        new RowLayout().On(rewards);
        var reward = canvas.SceneObject.AddComponent<RewardsLevelUpdate>();
        reward._coinText = new RewardWidget { Name = "Coins", Style = CompactReward, Icon = content.Icons.Coin, Color = Palette.Gold }.AddTo(rewards);
        reward._gemText = new RewardWidget { Name = "Gems", Style = CompactReward, Icon = content.Icons.Gem, Color = Palette.Gem }.AddTo(rewards);
        var egg = new RewardWidget { Name = "Egg", Style = CompactReward, Icon = content.Icons.Egg }.AddTo(rewards);
        egg.Text = Texts.Common.Egg;
        reward._egg = egg.Transform.Parent!.SceneObject;
        reward._terms = new TextWidget { Name = "RewardTerms", Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true, MinFont = FontScale.Micro }.AddTo(panel);

        var noParty = new TextWidget { Name = "NoParty", Font = FontScale.Large, Color = Palette.Warning, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Body }.AddTo(panel);
        // The two choices along the bottom: closing on the left, fighting on the right.
        ButtonWidget Choice(string name, string caption, ButtonStyle style, float x) => new()
        {
            Name = name, Caption = caption, Style = style, Floats = true, Anchor = Alignment.Bottom, At = new Vector2(x, -Spacing.ScreenEdge), Size = Sizes.PopUpChoice,
        };
        var close = Choice("CloseButton", Texts.Common.Close, SecondaryButton with { Font = FontScale.Control }, -ChoiceOffset).AddTo(panel);
        close.onClick.AddListener(() => canvas.SceneObject.SetActive(false));
        canvas.onBack.AddListener(close.onClick.Invoke);
        var fight = Choice("FightButton", Texts.Levels.Fight, PrimaryButton with { Font = FontScale.Heading }, ChoiceOffset).AddTo(panel);
        fight.onClick.AddListener(() => SceneLoader.Load(SceneCatalog.BattleName));
        canvas.FirstFocus = fight;
        return new Parts(canvas, fight, noParty);
    }

    /// <summary>A line heading a part of the pop-up.</summary>
    public static Label Heading(Component panel, string name, string text) => new TextWidget
    {
        Name = name, Text = text, Font = FontScale.Large, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Body,
    }.AddTo(panel);
}
