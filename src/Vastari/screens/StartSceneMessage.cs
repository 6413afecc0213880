using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The lobby's brief message: a line on a panel at the bottom centre, over the screens, hidden until asked for.</summary>
internal static class StartSceneMessage
{
    public static void Build()
    {
        var canvas = UiScreens.Screen("BriefMessage", UiLayer.Pause);
        var box = new PanelWidget { Name = "MessageBox", Anchor = Alignment.Bottom, At = new Vector2(0f, -Sizes.BackButton.Y - 2f * Spacing.ScreenEdge), Size = Sizes.ConfirmPanel with { Y = Sizes.BackButton.Y } }.AddTo(canvas);
        box.RaycastTarget = false;
        var brief = canvas.SceneObject.AddComponent<BriefMessage>();
        (brief.box, brief.refusal, brief.news) = (box.SceneObject, Palette.Warning, Palette.Gold);
        brief.message = new TextWidget { Name = "Message", Align = Alignment.Center, BestFit = true, MinFont = FontScale.Small, Fill = new Padding(Spacing.Caption) }.AddTo(box);
        box.SceneObject.SetActive(false);
    }
}
