/*
 * Covers what interrupts or hurries a battle: the pause canvas, Esc, loss of window focus,
 * leaving, and double speed. The tests compare the shown canvas together with GameTime.TimeScale,
 * since a pause needs both the screen and a scale of 0, and resuming must bring back the canvas
 * that was there before. Keys go through Press, which steps two frames.
 */
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

public sealed class PauseAndSpeedTests
{
    [Fact]
    public void Pausing_in_the_enemy_turn_stops_the_battle_and_resuming_keeps_input_blocked()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("DefendButton"));
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);

        w.Press(Key.Escape);
        Assert.Equal((CanvasType.Battle_Pause, 0f), (w.Shown!.Value, GameTime.TimeScale));
        var state = w.System.State;
        // Three seconds is fifteen times the 0.2 action delay, so an enemy turn that was still
        // running would have changed the state by now.
        w.Host.StepSeconds(3f);
        Assert.Equal((CanvasType.Battle_Pause, state), (w.Shown!.Value, w.System.State));

        w.Press(Key.Escape);
        // Resuming must return to the blocking canvas, not to the moves, because the enemy still
        // has the turn.
        Assert.Equal((CanvasType.Battle_Block_Input, 1f), (w.Shown!.Value, GameTime.TimeScale));
        w.UntilPlayerTurn();
    }

    [Fact]
    public void Esc_backs_out_of_the_bag_and_party_panels_to_the_moves_and_pauses_over_a_forced_swap()
    {
        using var w = BattleSceneWorld.Start([Weakling("Fraco"), Champion("Reserva")], [Champion("Algoz")]);
        w.UntilPlayerTurn();
        foreach (var panel in new[] { ("BagButton", CanvasType.Battle_Iten), ("PartyButton", CanvasType.Battle_Party) })
        {
            Assert.True(w.Click(panel.Item1));
            w.Host.Step();
            Assert.Equal(panel.Item2, w.Shown);
            w.Press(Key.Escape);
            // Here Esc only closes the panel: the moves are back and time never stopped.
            Assert.Equal((CanvasType.none, 1f), (w.Shown!.Value, GameTime.TimeScale));
        }

        Assert.True(w.Click("DefendButton"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Party, "the forced swap");
        // After a faint there are no moves to go back to, so the same party panel is not closed by
        // Esc and the pause screen opens over it.
        w.Press(Key.Escape);
        Assert.Equal((CanvasType.Battle_Pause, 0f), (w.Shown!.Value, GameTime.TimeScale));
    }

    [Fact]
    public void A_window_sent_to_the_background_pauses_the_battle_and_coming_back_leaves_it_paused()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        var turn = w.Shown;
        Application.SetFocused(false);
        w.Host.Step();
        Assert.Equal((CanvasType.Battle_Pause, 0f), (w.Shown!.Value, GameTime.TimeScale));
        Application.SetFocused(true);
        w.Host.StepSeconds(1f);
        Assert.Equal(CanvasType.Battle_Pause, w.Shown!.Value);
        w.Press(Key.Escape);
        // Regaining focus did not resume; only the key does, and it restores the canvas remembered
        // before the focus was lost.
        Assert.Equal((turn, 1f), (w.Shown, GameTime.TimeScale));
    }

    [Fact]
    public void Leaving_from_the_pause_screen_restores_time_and_goes_through_the_loading_screen()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("PauseButton"));
        w.Host.Step();
        Assert.True(w.Click("LeaveButton"));
        w.Host.Step();
        // The time scale is global, so leaving it at 0 would freeze the scenes that follow.
        Assert.Equal((1f, SceneCatalog.LoadingName), (GameTime.TimeScale, SceneManager.ActiveSceneName));
    }

    [Fact]
    public void Double_speed_halves_only_the_presentation_waits_of_the_scene_copy()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        var speed = w.Get<BattleSpeed>("BattleSpeed");
        try
        {
            speed.Toggle();
            // The battle works on its own copy of the settings. At double speed the copy's waits
            // go from 0.2 to 0.1 and from 0.4 to 0.2, while stamina recovery keeps its 25 because
            // it is a rule and not a wait.
            var scene = w.System._battleSettings;
            Assert.Equal((w.Settings.actionDelay / 2f, w.Settings.EndScreenDelay / 2f, w.Settings.staminaRecovery), (scene.actionDelay, scene.EndScreenDelay, scene.staminaRecovery));
            Assert.Equal(BattleSceneWorld.ActionDelay, w.Settings.actionDelay);
            Assert.Equal(Texts.Battle.Speed(2), w.Host.ReadLabel("Pause/PausePanel/SpeedButton/Text"));
            Assert.Equal(0.35f / 2f, w.Get<AnimationPlayer>("PlayerModel").animDamageDelay);
            // The unit must hold the very same copy, or it would keep waiting at the old speed.
            Assert.Same(scene, w.System.playerUnit._battleSettings);
        }
        finally { if (BattleSpeed.Factor == 2) speed.Toggle(); }
    }
}
