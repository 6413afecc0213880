using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle scene's logic without its 3D presentation, wired as the real scene is (<see cref="BattleSceneBuilder.Wire"/>):
/// both units and parties, the state machine, the screen controller and the canvas manager, with the whole battle screen
/// (status panels, party row, floating numbers, action panel and bag) or with the two status panels alone, which is all
/// the rules write to. For headless battle runs: tests, the throughput benchmark and the balance tool.
/// </summary>
internal static class HeadlessBattleScene
{
    /// <summary>Builds the scene objects; the save data with the party must already exist.</summary>
    public static BattleSystem Build(BattleSettings settings, EnemyPartyData enemies, bool wholeScreen = true) =>
        BattleSceneBuilder.Wire(settings, enemies, Texts.Battle.Title, assets: null, statusPanelsOnly: !wholeScreen);
}
