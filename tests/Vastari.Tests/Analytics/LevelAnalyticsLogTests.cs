/*
 * Runs a level analytics log inside a headless battle scene, raises battle events and compares the
 * host's recorded analytics with exact text. The constructor loads the scene and steps one frame,
 * so each test starts with a level already under way. Each test then acts on the log or the scene
 * and reads the events back in order.
 */
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Analytics;

public sealed class LevelAnalyticsLogTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private LevelAnalyticsLog _log = null!;

    public LevelAnalyticsLogTests()
    {
        var levels = new LevelDataManifest { Name = "Levels" };
        levels.UpdateLevel(new LevelData { Name = "Floresta3", _enemyParty = new EnemyPartyData { Name = "Inimigos" } });
        // The log is added while the scene is being built, so it belongs to the battle scene and
        // goes when that scene is left.
        _host.LoadScene(SceneCatalog.BattleName, () => _log = AddLog(levels));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static LevelAnalyticsLog AddLog(LevelDataManifest levels)
    {
        var log = new SceneObject("LevelAnalytics").AddComponent<LevelAnalyticsLog>();
        log._levelDataManifest = levels;
        return log;
    }

    /// <summary>
    /// Evaluated anew at each read, so an assertion sees what was recorded up to that moment.
    /// </summary>
    private IEnumerable<string> Events => _host.Recorders.Analytics.Events.Select(e => e.ToString());

    [Fact]
    public void A_disabled_log_still_reports_and_enabling_it_again_does_not_report_twice()
    {
        _log.Enabled = false;
        BattleEvents.UseItem(Item(ItemType.heal, 10, "Poção"));
        _log.Enabled = true;
        BattleEvents.LoseBattle();
        Assert.Equal(["event level_start level=Floresta3", "event use_item Item=Poção", "event level_lose level_name=Floresta3"], Events);
    }

    [Fact]
    public void The_item_report_names_the_definition_asset_not_its_display_name()
    {
        var item = Item(ItemType.stamina, 5, "Energetico");
        item.Base._itemName = "Energético";
        BattleEvents.UseItem(item);
        Assert.Equal("event use_item Item=Energetico", Events.Last());
    }

    [Fact]
    public void Leaving_the_scene_reports_the_end_once_and_stops_listening()
    {
        // An empty lobby is enough to leave for; the defeat raised afterwards must add no
        // level_lose.
        SceneManager.Register(SceneCatalog.LobbyName, () => { });
        SceneManager.LoadScene(SceneCatalog.LobbyName);
        _host.Step(2);
        BattleEvents.LoseBattle();
        Assert.Equal(["event level_start level=Floresta3", "event level_end success=Floresta3"], Events);
    }
}
