using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The monster stage: the favourite's name, level and element beside its model, the wallet, and the ways
/// to the level map ("Jogar") and the egg screen ("Ovos"). The middle stays clear for the 3D stage.
/// </summary>
internal static class StartSceneStage
{
    public static void Build(GameContent content, Transform modelHolder)
    {
        var canvas = UiScreens.Managed("MonsterStage", CanvasType.MonsterStage);

        var info = new PanelWidget
        {
            Name = "FavoritePanel", Anchor = Alignment.TopLeft, At = new(Spacing.ScreenEdge, Spacing.ScreenEdge), Size = new(360f, 160f),
        }.AddTo(canvas);
        var stage = canvas.SceneObject.AddComponent<MonsterStageInfo>();
        stage._nameText = new TextWidget
        {
            Name = "Name", Font = FontScale.Feature, Color = Palette.Gold, BestFit = true,
            Anchor = Alignment.TopLeft, At = new(20f, 14f), Size = new(320f, 46f),
        }.AddTo(info);
        stage._levelText = new TextWidget
        {
            Name = "Level", Font = FontScale.Large, Anchor = Alignment.TopLeft, At = new(20f, 66f), Size = new(320f, 34f),
        }.AddTo(info);
        stage._typeText = new TextWidget
        {
            Name = "Element", Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(20f, 106f), Size = new(320f, 32f),
        }.AddTo(info);
        stage._modelHolder = modelHolder;

        var wallet = new PanelWidget
        {
            Name = "Wallet", Anchor = Alignment.TopRight, At = new(-Spacing.ScreenEdge, Spacing.ScreenEdge), Size = new(420f, 64f),
        }.AddTo(canvas);
        new RowLayout { Padding = new Padding(12f, 0f, 0f, 0f), Spacing = 10f, ChildAlignment = Alignment.Left }.On(wallet);
        Amount(wallet, "Coins", content.Icons.Coin, content.PlayerData.CoinAmount);
        Amount(wallet, "Gems", content.Icons.Gem, content.PlayerData.GemAmount);

        var play = new ButtonWidget
        {
            Name = "PlayButton", Caption = "Jogar", Style = PrimaryButton with { Font = FontScale.Title },
            Anchor = Alignment.BottomRight, At = new(-Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(300f, 90f),
        }.AddTo(canvas);
        play.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.LevelSelection;
        var eggs = new ButtonWidget
        {
            Name = "EggsButton", Caption = "Ovos", Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(220f, 72f),
        }.AddTo(canvas);
        eggs.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.EggScreen;
    }

    // An icon and the live value of a wallet variable, in the wallet's row.
    private static void Amount(Component row, string name, Sprite? icon, IntVariable variable)
    {
        var group = new ElementWidget { Name = name, Size = new(190f, 56f) }.AddTo(row);
        new IconWidget { Name = "Icon", Sprite = icon, TakesClicks = true, Anchor = Alignment.Left, Size = new(44f, 44f) }.AddTo(group);
        var label = new TextWidget
        {
            Name = "Amount", Font = FontScale.Emphasis, Color = Palette.Gold,
            Anchor = Alignment.Left, At = new(54f, 0f), Size = new(136f, 44f),
        }.AddTo(group);
        var shown = group.SceneObject.AddComponent<IntVariableLabel>();
        shown._label = label;
        shown._variable = variable;
    }
}
