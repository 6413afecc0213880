using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// A scene's tutorial: the hint panel in front of its screens, the tutorial controller, and the flows it picks
/// from, each step tied to the screen it speaks about and all of them showing their text on the one panel.
/// </summary>
internal sealed class TutorialHints
{
    // The button keeps to the panel's right end, inside the room the text leaves it.
    private const float ButtonInset = 14f;

    private readonly SceneObject _canvas;
    private readonly Label _text;
    private readonly Button _next;

    public TutorialController Controller { get; }

    private TutorialHints(SceneObject canvas, Label text, Button next, TutorialController controller) =>
        (_canvas, _text, _next, Controller) = (canvas, text, next, controller);

    /// <summary>The hidden hint panel, placed by <paramref name="place"/>, and the controller over <paramref name="levels"/>.</summary>
    public static TutorialHints Build(LevelDataManifest levels, Action<RectTransform> place)
    {
        var canvas = UiScreens.Screen("Tutorial", UiLayer.Tutorial);
        var panel = new PanelWidget { Name = "HintPanel", Style = HintPanel }.AddTo(canvas);
        place(panel.Rect);
        var text = new TextWidget
        {
            Name = "Hint", Font = FontScale.Hint, MinFont = FontScale.HintMin, Wrap = true, BestFit = true,
            Fill = new Padding(18f, 4f, 180f, 4f),
        }.AddTo(panel);
        var next = new ButtonWidget
        {
            Name = "HintButton", Caption = Texts.Tutorial.Understood, Style = PrimaryButton with { Font = FontScale.Large },
            Anchor = Alignment.Right, At = -Vector2.UnitX * ButtonInset, Size = Sizes.HintButton,
        }.AddTo(panel);
        canvas.SceneObject.SetActive(false);
        var controller = new SceneObject("TutorialFlows").AddComponent<TutorialController>();
        controller.levelDataManifest = levels;
        return new TutorialHints(canvas.SceneObject, text, next, controller);
    }

    /// <summary>A disabled flow of these steps under the controller, showing on this panel.</summary>
    public TutorialFlow Flow(string name, params (string Text, CanvasType Screen)[] steps)
    {
        var flow = new SceneObject(name, Controller.Transform).AddComponent<TutorialFlow>();
        (flow._steps, flow._stepScreens) = (steps.Select(s => s.Text).ToList(), steps.Select(s => s.Screen).ToList());
        (flow._panel, flow._stepText, flow._nextButton) = (_canvas, _text, _next);
        flow.Enabled = false;
        return flow;
    }
}
