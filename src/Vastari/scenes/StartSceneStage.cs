using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The monster stage: the favourite's name, level and element beside its model, the wallet, and the ways
/// to the level map ("Jogar") and the egg screen ("Ovos"). The middle stays clear for the 3D stage.
/// </summary>
internal static class StartSceneStage
{
    public static void Build(GameContent content, Transform modelHolder)
    {
        var canvas = Managed("MonsterStage", CanvasType.MonsterStage);

        var info = Panel(canvas, "FavoritePanel", Alignment.TopLeft, new Vector2(24f, 24f), new Vector2(360f, 160f));
        var stage = canvas.SceneObject.AddComponent<MonsterStageInfo>();
        stage._nameText = Text(info, "Name", "", 36, Alignment.TopLeft, new Vector2(20f, 14f), new Vector2(320f, 46f), color: Gold);
        stage._nameText.BestFit = true;
        stage._levelText = Text(info, "Level", "", 26, Alignment.TopLeft, new Vector2(20f, 66f), new Vector2(320f, 34f));
        stage._typeText = Text(info, "Element", "", 24, Alignment.TopLeft, new Vector2(20f, 106f), new Vector2(320f, 32f), color: TextSoft);
        stage._modelHolder = modelHolder;

        var wallet = Panel(canvas, "Wallet", Alignment.TopRight, new Vector2(-24f, 24f), new Vector2(420f, 64f));
        Amount(wallet, "Coins", content.Icons.Coin, new Vector2(12f, 0f), content.PlayerData.CoinAmount);
        Amount(wallet, "Gems", content.Icons.Gem, new Vector2(212f, 0f), content.PlayerData.GemAmount);

        var play = Button(canvas, "PlayButton", "Jogar", Alignment.BottomRight, new Vector2(-24f, -24f), new Vector2(300f, 90f), ActionBlue, 40);
        play.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.LevelSelection;
        var eggs = Button(canvas, "EggsButton", "Ovos", Alignment.BottomLeft, new Vector2(24f, -24f), new Vector2(220f, 72f), NeutralGrey, 30);
        eggs.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.EggScreen;
        StartScenePhoto.Build(canvas);
    }

    // An icon and the live value of a wallet variable.
    private static void Amount(Component wallet, string name, Sprite? icon, Vector2 at, IntVariable variable)
    {
        var group = Ui.CreateElement(wallet, name).Place(Alignment.Left, at, new Vector2(190f, 56f));
        var image = Ui.CreateImage(group, "Icon", Color.White, icon);
        image.Rect.Place(Alignment.Left, Vector2.Zero, new Vector2(44f, 44f));
        image.PreserveAspect = true;
        var label = Text(group, "Amount", "", 28, Alignment.Left, new Vector2(54f, 0f), new Vector2(136f, 44f), color: Gold);
        var shown = group.SceneObject.AddComponent<IntVariableLabel>();
        shown._label = label;
        shown._variable = variable;
    }
}
