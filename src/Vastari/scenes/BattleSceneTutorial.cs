using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's tutorial: the flow of a player's first battles (moves and their energy, defending, the bag,
/// switching monsters) that stores its flag when it ends, and the follow-up shown in later battles of level 1.
/// Its steps speak about the move panel, so they show on the player's turn and wait while the enemy acts.
/// </summary>
internal static class BattleSceneTutorial
{
    public static void Build(LevelDataManifest levels)
    {
        // Over the open ground right of the player's monster, above the action bar.
        var hints = TutorialHints.Build(levels, rect => rect.Place(Alignment.BottomRight, new(-12f, -214f), new(740f, 100f)));
        // The battle has no first-run flow: it picks only between these two.
        var controller = hints.Controller;
        controller._flowChart = hints.Flow("BattleFlow",
            ("Cada golpe gasta a energia (EN) marcada no botão; a barra azul mostra quanto ainda resta.", CanvasType.none),
            ("Sem energia para um golpe? Defender (D) reduz o dano do próximo ataque e recupera energia.", CanvasType.none),
            ("Em Bolsa ficam as curas e a energia extra da loja. Usar um item gasta a sua vez.", CanvasType.none),
            ("Em Equipe você troca de monstro, o que também gasta a vez. Quem fica no banco recupera energia.", CanvasType.none));
        controller._flowChart.onFinished.AddListener(controller.SaveBattleTutorial);
        controller._flowChart2 = hints.Flow("BattleFollowUpFlow",
            ("Dica: um golpe de elemento forte contra o adversário é super eficaz e tira muito mais vida.", CanvasType.none),
            ("Cada vitória dá experiência à equipe; a primeira vitória de cada nível também paga a recompensa.", CanvasType.Battle_Win));
    }
}
