/*
 * Checks how CanvasManager shows one screen at a time, handles missing or destroyed canvases, and
 * controls stage rotation and pausing. Each test builds its screens with Scene, which creates the
 * manager last, then calls SwitchCanvas or Pause and reads the objects' active state.
 * EnableCounter sits on each canvas to count activations and also serves as a host for timed
 * sequences. Time scale and the log history are shared static state, so tests set or clear them
 * before relying on them.
 */
using System.Collections;
using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.Screens;

public sealed class CanvasManagerTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private static CanvasManager Manager => CanvasManager.Instance!;

    /// <summary>Canvases created before the manager wakes; an inactive one is created hidden.</summary>
    private void Scene(params (string Name, CanvasType Type, bool Active)[] canvases) =>
        _host.LoadScene("Screens", () =>
        {
            foreach (var (name, type, active) in canvases)
            {
                var obj = new SceneObject(name);
                obj.AddComponent<CanvasController>().canvasType = type;
                obj.AddComponent<EnableCounter>();
                // The state is set before the manager exists, so a canvas passed as inactive is
                // already hidden when the manager wakes.
                obj.SetActive(active);
            }
            new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        });

    private SceneObject Canvas(string name) => _host.Get(name);

    [Fact]
    public void Waking_hides_every_canvas_and_resets_time()
    {
        // Time starts out stopped, so the final check proves that waking sets the scale to 1.
        GameTime.TimeScale = 0f;
        Scene(("A", CanvasType.Inventory, true), ("B", CanvasType.Store, true));
        Assert.False(Canvas("A").ActiveSelf);
        Assert.False(Canvas("B").ActiveSelf);
        Assert.Null(Manager.LastActiveCanvas);
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void Switching_hides_the_previous_canvas_and_shows_the_requested_one()
    {
        Scene(("A", CanvasType.Inventory, true), ("B", CanvasType.Store, true));
        Manager.SwitchCanvas(CanvasType.Inventory);
        Manager.SwitchCanvas(CanvasType.Store);
        Assert.False(Canvas("A").ActiveSelf);
        Assert.True(Canvas("B").ActiveSelf);
        Assert.Equal(CanvasType.Store, Manager.LastActiveCanvas!.canvasType);
    }

    [Fact]
    public void An_unknown_type_empties_the_screen_with_a_warning_and_a_later_switch_works()
    {
        Scene(("A", CanvasType.Inventory, true), ("B", CanvasType.Store, true));
        Manager.SwitchCanvas(CanvasType.Inventory);
        // Clearing first means the warning found below came from this switch.
        Log.ClearHistory();

        Manager.SwitchCanvas(CanvasType.Settings);
        Assert.False(Canvas("A").ActiveSelf);
        // A failed switch hides A but keeps it as the last canvas, so LastActiveCanvas does not
        // prove that a screen is visible.
        Assert.Same(Canvas("A").GetComponent<CanvasController>(), Manager.LastActiveCanvas);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message == "The desired canvas was not found!");

        Manager.SwitchCanvas(CanvasType.Store);
        Assert.True(Canvas("B").ActiveSelf);
    }

    [Fact]
    public void Of_two_canvases_with_one_type_only_the_first_is_ever_shown()
    {
        Scene(("First", CanvasType.Store, true), ("Second", CanvasType.Store, true));
        Manager.SwitchCanvas(CanvasType.Store);
        // The repeat matters: a second switch to the same type must not move on to the second
        // canvas.
        Manager.SwitchCanvas(CanvasType.Store);
        Assert.True(Canvas("First").ActiveSelf);
        Assert.False(Canvas("Second").ActiveSelf);
    }

    [Fact]
    public void Switching_to_the_shown_type_runs_its_disable_and_enable_once_each()
    {
        Scene(("A", CanvasType.MonsterParty, true));
        Manager.SwitchCanvas(CanvasType.MonsterParty);
        var counter = Canvas("A").GetComponent<EnableCounter>()!;
        // Waking and the first switch have already toggled the canvas, so the counts are compared
        // with this baseline and not with zero.
        var (enables, disables) = (counter.Enables, counter.Disables);

        Manager.SwitchCanvas(CanvasType.MonsterParty);
        Assert.Equal((enables + 1, disables + 1), (counter.Enables, counter.Disables));
        Assert.True(Canvas("A").ActiveSelf);
    }

    [Fact]
    public void A_canvas_inactive_when_the_manager_woke_is_not_registered()
    {
        Scene(("Hidden", CanvasType.Store, false));
        // Being unregistered, the type is treated like an unknown one: nothing is shown and the
        // same message is logged.
        Log.ClearHistory();
        Manager.SwitchCanvas(CanvasType.Store);
        Assert.False(Canvas("Hidden").ActiveSelf);
        Assert.Contains(Log.History, e => e.Message == "The desired canvas was not found!");
    }

    [Fact]
    public void A_destroyed_last_canvas_is_skipped_when_switching()
    {
        Scene(("A", CanvasType.Inventory, true), ("B", CanvasType.Store, true));
        Manager.SwitchCanvas(CanvasType.Inventory);
        // A is still the last active canvas when it is destroyed. The step lets the destruction
        // complete, so the next switch has to cope with a dead reference.
        SceneObject.Destroy(Canvas("A"));
        _host.Step();
        Manager.SwitchCanvas(CanvasType.Store);
        Assert.True(Canvas("B").ActiveSelf);
    }

    [Fact]
    public void Only_the_stage_screen_allows_stage_rotation()
    {
        Scene(("Stage", CanvasType.MonsterStage, true), ("Shop", CanvasType.Store, true));
        var rotate = new SceneObject("StageModel").AddComponent<RotateMonsterOnTouch>();
        Manager._monsterStageRotate = rotate;

        Manager.SwitchCanvas(CanvasType.MonsterStage);
        Assert.True(rotate.enableRotation);
        Manager.SwitchCanvas(CanvasType.Store);
        Assert.False(rotate.enableRotation);
    }

    [Fact]
    public void Pause_stops_timed_waits_and_the_next_scene_restores_time()
    {
        Scene(("A", CanvasType.Inventory, true));
        var timer = new SceneObject("Timer").AddComponent<EnableCounter>();
        var fired = false;
        // The wait is 0.5 seconds. Two seconds stepped while paused must not count towards it, and
        // 0.6 seconds after resuming are enough to finish it.
        timer.StartSequence(After(0.5f, () => fired = true));

        Manager.Pause(true);
        _host.StepSeconds(2f);
        Assert.False(fired);

        Manager.Pause(false);
        _host.StepSeconds(0.6f);
        Assert.True(fired);

        Manager.Pause(true);
        // The scene is replaced while still paused; the new manager's waking brings the scale back
        // to 1.
        Scene(("B", CanvasType.Store, true));
        Assert.Equal(1f, GameTime.TimeScale);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
