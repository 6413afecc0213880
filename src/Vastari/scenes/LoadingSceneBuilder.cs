using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>Builds "LoadingScreen": a title, "Carregando…", a progress bar and its percentage.</summary>
public static class LoadingSceneBuilder
{
    public static void Build() => Create();

    /// <summary>
    /// The loading screen at launch: it shows the progress of <paramref name="work"/> and goes to the recorded target
    /// as soon as that is done, with no minimum time (the work itself takes long enough to be seen); if the game
    /// cannot start, it shows the reason <paramref name="refusal"/> gives instead and then quits.
    /// </summary>
    public static void Build(Func<float> work, Func<string?> refusal)
    {
        var screen = Create();
        screen._minimumSeconds = 0f;
        screen._work = work;
        screen._refusal = refusal;
    }

    private static LoadingScreen Create()
    {
        var canvas = UiScreens.Screen("Loading");
        // The name, the message, the bar and the percentage, down the middle of the window.
        UiScreens.Backdrop(canvas, Palette.LoadingBackdrop);
        new TextWidget
        {
            Name = "Title", Text = Texts.Loading.Title, Font = FontScale.Display, Color = Palette.Gold, Align = Alignment.Center,
            At = Vector2.UnitY * -110f, Size = Sizes.Line(FontScale.Display, 1.33f) with { X = Sizes.LoadingWidth },
        }.AddTo(canvas);
        var message = new TextWidget
        {
            Name = "Message", Text = Texts.Loading.Message, Font = FontScale.Lead, Color = Palette.TextSoft, Align = Alignment.Center,
            At = Vector2.UnitY * 10f, Size = Sizes.Line(FontScale.Lead, 1.5f) with { X = Sizes.LoadingWidth },
        }.AddTo(canvas);
        var bar = new BarWidget { Name = "Progress", Style = StaminaBar, WholeNumbers = false, Anchor = Alignment.Center, At = Vector2.UnitY * 70f, Size = Sizes.LoadingBar }.AddTo(canvas);
        var percent = new TextWidget
        {
            Name = "Percent", Text = "0%", Font = FontScale.Detail, Color = Palette.TextSoft, Align = Alignment.Center,
            At = Vector2.UnitY * 110f, Size = Sizes.Line(FontScale.Detail, 1.45f) with { X = Sizes.LoadingWidth },
        }.AddTo(canvas);
        var screen = canvas.SceneObject.AddComponent<LoadingScreen>();
        screen._progressBar = bar;
        screen._percentText = percent;
        screen._messageText = message;
        return screen;
    }
}
