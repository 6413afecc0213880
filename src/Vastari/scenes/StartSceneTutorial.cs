using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The lobby's tutorial: the first-run flow at the egg screen, the tour of the stage, the collection, the party and
/// the shop that stores its flag when it ends, and the follow-up about the level map.
/// </summary>
internal static class StartSceneTutorial
{
    private const float CornerClearance = 334f;

    public static void Build(GameContent content)
    {
        // Along the bottom edge between the screens' corner buttons (the widest is 300 wide, 24 from the edge), so the
        // titles, cards and the level pop-up above stay readable; it narrows with the window and the text shrinks to fit.
        var hints = TutorialHints.Build(content.LevelManifest, rect =>
        {
            rect.Place(Alignment.Bottom, new(0f, -12f), Vector2.Zero);
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(-2f * CornerClearance, 100f));
        });
        var controller = hints.Controller;
        // Each step says what stays true whatever the player has done on that screen meanwhile (an egg hatched,
        // a card opened), so a hint left unread never goes stale.
        controller._flowChart0 = hints.Flow("FirstRunFlow",
            ("Bem-vindo a Vastari! Cada ovo da chocadeira guarda um monstro para a sua equipe.", CanvasType.EggScreen),
            ("Toque no ovo até ele se abrir. Quando houver mais ovos, o contador no canto traz o próximo.", CanvasType.EggScreen),
            ("Este é o palco do seu monstro favorito. Toque em Mapa e vença o nível 1!", CanvasType.MonsterStage));
        controller._flowChart = hints.Flow("LobbyFlow",
            ("Este é o palco: aqui fica o seu monstro favorito. Arraste-o para girá-lo.", CanvasType.MonsterStage),
            ("Toque em Coleção para ver todos os seus monstros.", CanvasType.MonsterStage),
            ("Toque num monstro para ver atributos e golpes, escolher o favorito e evoluí-lo.", CanvasType.MonsterCollection),
            ("Volte ao palco e toque em Equipe.", CanvasType.MonsterCollection),
            ("Até três monstros lutam na equipe, na ordem dos espaços. Troque quem entra quando quiser.", CanvasType.MonsterParty),
            ("Volte ao palco e toque em Loja.", CanvasType.MonsterParty),
            ("Moedas e gemas compram curas, energia, ovos e pedras de evolução.", CanvasType.Store),
            ("Toque em Mapa, escolha um nível aberto e lute com a sua equipe.", CanvasType.MonsterStage));
        controller._flowChart.onFinished.AddListener(controller.SaveStartTutorial);
        // About the map, so it waits for the map rather than showing on the stage where the tour ends.
        controller._flowChart2 = hints.Flow("FollowUpFlow",
            ("Cada primeira vitória abre o próximo nível e paga moedas, gemas e às vezes ovos. Os vencidos ganham um visto.",
                CanvasType.LevelSelection));
    }
}
