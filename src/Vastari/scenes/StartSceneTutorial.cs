using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The lobby's tutorial: a hint panel in front of the screens and the three flows the tutorial controller picks
/// from (first run, the lobby tour that stores its flag, and the follow-up after it), each step tied to the
/// screen it speaks about.
/// </summary>
internal static class StartSceneTutorial
{
    private const float CornerClearance = 334f;

    public static void Build(GameContent content)
    {
        // Along the bottom edge between the screens' corner buttons (the widest is 300 wide, 24 from the edge), so the
        // titles, cards and the level pop-up above stay readable; it narrows with the window and the text shrinks to fit.
        var canvas = UiScreens.Screen("Tutorial", UiLayer.Tutorial);
        var panel = new PanelWidget { Name = "HintPanel", Style = HintPanel, Anchor = Alignment.Bottom, At = new(0f, -12f) }.AddTo(canvas);
        (panel.Rect.AnchorMin, panel.Rect.AnchorMax, panel.Rect.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(-2f * CornerClearance, 100f));
        var text = new TextWidget
        {
            Name = "Hint", Font = FontScale.Hint, MinFont = FontScale.HintMin, Wrap = true, BestFit = true,
            Fill = new Padding(18f, 4f, 180f, 4f),
        }.AddTo(panel);
        var next = new ButtonWidget
        {
            Name = "HintButton", Caption = "Entendi", Style = PrimaryButton with { Font = FontScale.Large },
            Anchor = Alignment.Right, At = new(-14f, 0f), Size = new(150f, 60f),
        }.AddTo(panel);
        canvas.SceneObject.SetActive(false);

        var flows = new SceneObject("TutorialFlows");
        var controller = flows.AddComponent<TutorialController>();
        controller.levelDataManifest = content.LevelManifest;
        TutorialFlow Flow(string name, params (string Text, CanvasType Screen)[] steps)
        {
            var flow = new SceneObject(name, flows.Transform).AddComponent<TutorialFlow>();
            (flow._steps, flow._stepScreens) = (steps.Select(s => s.Text).ToList(), steps.Select(s => s.Screen).ToList());
            (flow._panel, flow._stepText, flow._nextButton) = (canvas.SceneObject, text, next);
            flow.Enabled = false;
            return flow;
        }
        controller._flowChart0 = Flow("FirstRunFlow",
            ("Bem-vindo a Vastari! Você ganhou dois ovos de monstro.", CanvasType.EggScreen),
            ("Toque no ovo três vezes para chocá-lo. Depois use o contador de ovos para chocar o próximo.", CanvasType.EggScreen));
        controller._flowChart = Flow("LobbyFlow",
            ("Este é o palco: aqui fica o seu monstro favorito.", CanvasType.MonsterStage),
            ("Toque em Mapa, escolha um nível aberto e lute com a sua equipe.", CanvasType.MonsterStage));
        controller._flowChart.onFinished.AddListener(controller.SaveStartTutorial);
        // About the map, so it waits for the map rather than showing on the stage where the tour ends.
        controller._flowChart2 = Flow("FollowUpFlow",
            ("Cada primeira vitória abre o próximo nível e paga moedas, gemas e às vezes ovos.", CanvasType.LevelSelection));
    }
}
