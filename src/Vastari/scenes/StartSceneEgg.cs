using System.Globalization;
using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The egg screen: the egg to tap with its two cracks and tap count, the hatchling's card, the egg counter
/// (which offers the next egg) and the way on to the stage.
/// </summary>
internal static class StartSceneEgg
{
    private static readonly Color EggTint = new(1f, 0.95f, 0.85f);

    /// <summary>Builds the screen; returns the egg's button.</summary>
    public static Button Build(GameContent content)
    {
        var canvas = Managed("EggScreen", CanvasType.EggScreen);
        Ui.CreateImage(canvas, "Background", Color.White, SpriteFactory.Gradient(new Color(0.36f, 0.26f, 0.52f), new Color(0.12f, 0.09f, 0.2f)));
        Text(canvas, "Title", "Chocadeira", 44, Alignment.Top, new Vector2(0f, 24f), new Vector2(600f, 56f), Alignment.Center, Gold);
        var hint = Text(canvas, "Hint", "", 26, Alignment.Top, new Vector2(0f, 86f), new Vector2(900f, 36f), Alignment.Center, TextSoft);

        var egg = Ui.CreateButton(canvas, "Egg", "", new Vector2(240f, 300f), content.Icons.Egg ?? SpriteFactory.RoundedPanel(60), EggTint);
        egg.Rect().Place(Alignment.Center, new Vector2(-200f, 30f), new Vector2(240f, 300f));
        var crack1 = Crack(egg, "Crack1", [new(0.5f, 0.28f), new(0.42f, 0.4f), new(0.55f, 0.5f), new(0.45f, 0.62f)]);
        var crack2 = Crack(egg, "Crack2", [new(0.3f, 0.45f), new(0.4f, 0.52f), new(0.35f, 0.62f), new(0.5f, 0.7f), new(0.62f, 0.6f), new(0.7f, 0.68f)]);
        // Under the egg, so the count hides with it.
        var taps = Ui.CreateElement(egg, "Taps").Place(Alignment.Bottom, new Vector2(0f, 50f), new Vector2(300f, 40f));
        Text(taps, "Caption", "Toques restantes:", 24, Alignment.Left, new Vector2(20f, 0f), new Vector2(220f, 40f), color: TextSoft);
        var count = Text(taps, "Count", "", 28, Alignment.Left, new Vector2(230f, 0f), new Vector2(60f, 40f), color: Gold);

        var card = Card(canvas, out var fill);
        var broke = canvas.SceneObject.AddComponent<BrokeEgg>();
        broke._firstEgg = content.FirstEgg!;
        broke._eggData = content.GeneralEgg!;
        broke._monsterInfoElement = card;
        broke._fillMonsterInfo = fill;
        broke._textClickCount = count;
        broke._buttonObj = egg.SceneObject;
        broke._crack_1 = crack1;
        broke._crack_2 = crack2;
        egg.onClick.AddListener(broke.ClickToBrokeEgg);

        var counter = Button(canvas, "EggCounter", "", Alignment.BottomLeft, new Vector2(24f, -24f), new Vector2(200f, 72f), NeutralGrey, 30);
        var counterIcon = Ui.CreateImage(counter, "Icon", Color.White, content.Icons.Egg);
        counterIcon.Rect.Place(Alignment.Left, new Vector2(10f, 0f), new Vector2(52f, 52f));
        counterIcon.PreserveAspect = true;
        counterIcon.RaycastTarget = false;
        counter.SceneObject.AddComponent<EggUI>()._playerData = content.PlayerData;
        Text(canvas, "CounterHint", "Próximo ovo", 20, Alignment.BottomLeft, new Vector2(24f, -100f), new Vector2(200f, 28f), Alignment.Center, TextSoft);

        var stage = Button(canvas, "StageButton", "Ir para o palco", Alignment.BottomRight, new Vector2(-24f, -24f), new Vector2(300f, 72f), ActionBlue, 28);
        stage.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterStage;
        canvas.onBack.AddListener(() => { if (stage.Interactable) stage.onClick.Invoke(); });

        var flow = canvas.SceneObject.AddComponent<EggScreenFlow>();
        flow._playerData = content.PlayerData;
        flow._egg = egg.SceneObject;
        flow._card = card;
        flow._hintText = hint;
        flow._stageButton = stage;
        counter.onClick.AddListener(flow.NextEgg);
        return egg;
    }

    // A crack overlay: a dark zigzag painted over the whole egg, off until its tap.
    private static Image Crack(Component egg, string name, Vector2[] points)
    {
        var shapes = new List<VectorShape>();
        for (var i = 1; i < points.Length; i++) shapes.Add(new LineShape(new Color(0.25f, 0.18f, 0.12f), points[i - 1], points[i], 0.035f));
        var image = Ui.CreateImage(egg, name, Color.White, SpriteFactory.Icon(name, shapes));
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    // The hatchling's card, hidden until an egg opens; returns it and the call that fills it.
    private static SceneObject Card(Canvas canvas, out Action<Monster> fill)
    {
        var panel = Panel(canvas, "HatchCard", Alignment.Center, new Vector2(250f, 30f), new Vector2(420f, 420f));
        Text(panel, "Title", "Novo monstro!", 34, Alignment.Top, new Vector2(0f, 16f), new Vector2(380f, 44f), Alignment.Center, Gold);
        var photo = Ui.CreateImage(panel, "Photo", Color.White);
        photo.Rect.Place(Alignment.Top, new Vector2(0f, 70f), new Vector2(190f, 190f));
        photo.PreserveAspect = true;
        var name = Text(panel, "Name", "", 32, Alignment.Top, new Vector2(0f, 270f), new Vector2(380f, 42f), Alignment.Center);
        name.BestFit = true;
        var element = Text(panel, "Element", "", 24, Alignment.Top, new Vector2(0f, 316f), new Vector2(380f, 32f), Alignment.Center, TextSoft);
        var level = Text(panel, "Level", "", 24, Alignment.Top, new Vector2(0f, 352f), new Vector2(380f, 32f), Alignment.Center, Gold);
        panel.SceneObject.SetActive(false);
        fill = monster =>
        {
            photo.Sprite = monster.Base.MonsterPhoto;
            name.Text = monster.Base.MonsterName;
            element.Text = "Elemento: " + monster.Base.Type1;
            level.Text = "Nível " + monster.Level.ToString(CultureInfo.InvariantCulture);
        };
        return panel.SceneObject;
    }
}
