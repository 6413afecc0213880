using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>Builds "LoadingScreen": a title, "Carregando…", a progress bar and its percentage.</summary>
public static class LoadingSceneBuilder
{
    public static void Build() => Create();

    /// <summary>
    /// The loading screen at launch: it shows the progress of <paramref name="work"/> and goes to the recorded target
    /// as soon as that is done, with no minimum time (the work itself takes long enough to be seen).
    /// </summary>
    public static void Build(Func<float> work)
    {
        var screen = Create();
        screen._minimumSeconds = 0f;
        screen._work = work;
    }

    private static LoadingScreen Create()
    {
        var canvas = Screen("Loading", 0);
        Ui.CreateImage(canvas, "Background", Color.White, SpriteFactory.Gradient(new Color(0.16f, 0.22f, 0.42f), new Color(0.05f, 0.07f, 0.14f)));
        Text(canvas, "Title", "Vastari", 72, Alignment.Center, new Vector2(0f, -110f), new Vector2(800f, 96f), Alignment.Center, Gold);
        Text(canvas, "Message", "Carregando…", 32, Alignment.Center, new Vector2(0f, 10f), new Vector2(600f, 48f), Alignment.Center, TextSoft);
        var bar = Bar(canvas, "Progress", Vector2.Zero, new Vector2(560f, 22f), StaminaFill);
        bar.Rect().Place(Alignment.Center, new Vector2(0f, 70f), new Vector2(560f, 22f));
        bar.WholeNumbers = false;
        var percent = Text(canvas, "Percent", "0%", 22, Alignment.Center, new Vector2(0f, 110f), new Vector2(200f, 32f), Alignment.Center, TextSoft);
        var screen = canvas.SceneObject.AddComponent<LoadingScreen>();
        screen._progressBar = bar;
        screen._percentText = percent;
        return screen;
    }
}
