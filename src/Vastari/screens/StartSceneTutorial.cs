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
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.UnitY, Vector2.One, new Vector2(-2f * CornerClearance, UiTheme.Sizes.Hint));
        });
        var controller = hints.Controller;
        // Each step says what stays true whatever the player has done on that screen meanwhile (an egg hatched,
        // a card opened), so a hint left unread never goes stale.
        controller._flowChart0 = hints.Flow("FirstRunFlow",
            (Texts.Tutorial.Welcome, CanvasType.EggScreen),
            (Texts.Tutorial.TapEgg, CanvasType.EggScreen),
            (Texts.Tutorial.FirstStage, CanvasType.MonsterStage));
        controller._flowChart = hints.Flow("LobbyFlow",
            (Texts.Tutorial.Stage, CanvasType.MonsterStage),
            (Texts.Tutorial.ToCollection, CanvasType.MonsterStage),
            (Texts.Tutorial.Collection, CanvasType.MonsterCollection),
            (Texts.Tutorial.ToParty, CanvasType.MonsterCollection),
            (Texts.Tutorial.Party, CanvasType.MonsterParty),
            (Texts.Tutorial.ToStore, CanvasType.MonsterParty),
            (Texts.Tutorial.Store, CanvasType.Store),
            (Texts.Tutorial.ToMap, CanvasType.MonsterStage));
        controller._flowChart.onFinished.AddListener(controller.SaveStartTutorial);
        // About the map, so it waits for the map rather than showing on the stage where the tour ends.
        controller._flowChart2 = hints.Flow("FollowUpFlow",
            (Texts.Tutorial.Map,
                CanvasType.LevelSelection));
    }
}
