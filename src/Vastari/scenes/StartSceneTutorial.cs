using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The lobby's tutorial: a hint panel over every screen and the three flows the tutorial controller picks
/// from (first run, the lobby tour that stores its flag, and the follow-up after it).
/// </summary>
internal static class StartSceneTutorial
{
    public static void Build(GameContent content)
    {
        var canvas = Screen("Tutorial", 60);
        var panel = Panel(canvas, "HintPanel", Alignment.Top, new Vector2(0f, 130f), new Vector2(820f, 110f), new Color(0.1f, 0.14f, 0.26f, 0.96f));
        var text = Text(panel, "Hint", "", 24, Alignment.Left, new Vector2(20f, 0f), new Vector2(560f, 96f), color: Color.White);
        text.Wrap = true;
        var next = Button(panel, "HintButton", "Entendi", Alignment.Right, new Vector2(-18f, 0f), new Vector2(190f, 64f), ActionBlue, 28);
        canvas.SceneObject.SetActive(false);

        var flows = new SceneObject("TutorialFlows");
        var controller = flows.AddComponent<TutorialController>();
        controller.levelDataManifest = content.LevelManifest;
        TutorialFlow Flow(string name, params string[] steps)
        {
            var flow = new SceneObject(name, flows.Transform).AddComponent<TutorialFlow>();
            (flow._steps, flow._panel, flow._stepText, flow._nextButton) = (steps.ToList(), canvas.SceneObject, text, next);
            flow.Enabled = false;
            return flow;
        }
        controller._flowChart0 = Flow("FirstRunFlow",
            "Bem-vindo a Vastari! Você ganhou dois ovos de monstro.",
            "Toque no ovo três vezes para chocá-lo. Depois use o contador de ovos para chocar o próximo.");
        controller._flowChart = Flow("LobbyFlow",
            "Este é o palco: aqui fica o seu monstro favorito.",
            "Toque em Jogar, escolha um nível aberto e lute com a sua equipe.");
        controller._flowChart.onFinished.AddListener(controller.SaveStartTutorial);
        controller._flowChart2 = Flow("FollowUpFlow",
            "Cada primeira vitória abre o próximo nível e paga moedas, gemas e às vezes ovos.");
    }
}
