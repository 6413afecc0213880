/*
 * Drives the type chart through simulated clicks and key presses, once as a lobby canvas and once
 * as a battle overlay. The first test follows the canvas manager from stage to chart and back,
 * reading cells by their object path. The second watches the overlay object's active flag while
 * the battle's canvas and time scale stay as they were.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.BattleView;
using Vastari.Tests.Scenes;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.Screens;

/// <summary>The whole type chart: a lobby screen off the stage, and an overlay in battle on T.</summary>
public sealed class TypeChartTests
{
    [Fact]
    public void The_stage_opens_the_chart_whose_cells_read_as_the_damage_rules_count_and_back_returns()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("TypesButton"));
        w.Host.Step();
        Assert.Equal(CanvasType.TypeChart, CanvasManager.Instance!.LastActiveCanvas!.canvasType);

        // Cells are named attacker first, so Cell("Gelo", "Fogo") reads "GeloxFogo"; swapping the
        // arguments reads the opposite matchup, ×½ instead of ×2.
        string Cell(string attack, string defender) => w.Host.ReadLabel($"TypeChart/ChartPanel/Grid/{attack}x{defender}");
        // The chart players do not guess: ice beats fire, plant beats ice.
        Assert.Equal(("×2", "×2", "×2"), (Cell("Gelo", "Fogo"), Cell("Planta", "Gelo"), Cell("Fogo", "Planta")));
        Assert.Equal(("×½", "×½", "—"), (Cell("Fogo", "Gelo"), Cell("Venenoso", "Venenoso"), Cell("Normal", "Voador")));
        // Counts direct children, so a header or spacer placed straight under Grid would break
        // this too.
        Assert.Equal(49, w.Host.Get("TypeChart/ChartPanel/Grid").Transform.ChildCount);

        Assert.True(w.Click("TypeChart/BackButton"));
        Assert.Equal(CanvasType.MonsterStage, CanvasManager.Instance.LastActiveCanvas!.canvasType);
    }

    [Fact]
    public void The_T_key_shows_the_chart_over_the_battle_and_T_or_Esc_hides_it_without_pausing()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        // Fetched while still hidden, and the same object is kept through every toggle.
        var chart = w.Host.Get("Types");
        Assert.False(chart.ActiveSelf);
        w.Press(Key.T);
        Assert.True(chart.ActiveSelf);
        w.Press(Key.T);
        Assert.False(chart.ActiveSelf);
        w.Press(Key.T);
        w.Press(Key.Escape);
        // The Esc that closes the chart must not also open another canvas or stop time, hence the
        // three values compared together.
        Assert.Equal((false, CanvasType.none, 1f), (chart.ActiveSelf, w.Shown!.Value, GameTime.TimeScale));
    }
}
