using Vastari.Platform;
using static Vastari.UiTheme;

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
        var hints = TutorialHints.Build(levels, rect => rect.Place(Alignment.BottomRight, new(-12f, -214f), Sizes.BattleHint));
        // The battle has no first-run flow: it picks only between these two.
        var controller = hints.Controller;
        controller._flowChart = hints.Flow("BattleFlow",
            (Texts.Tutorial.BattleStamina, CanvasType.none),
            (Texts.Tutorial.BattleDefend, CanvasType.none),
            (Texts.Tutorial.BattleBag, CanvasType.none),
            (Texts.Tutorial.BattleParty, CanvasType.none));
        controller._flowChart.onFinished.AddListener(controller.SaveBattleTutorial);
        controller._flowChart2 = hints.Flow("BattleFollowUpFlow",
            (Texts.Tutorial.BattleElements, CanvasType.none),
            (Texts.Tutorial.BattleRewards, CanvasType.Battle_Win));
    }
}
