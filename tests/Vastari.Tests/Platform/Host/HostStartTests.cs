/*
 * Checks that starting a host resets the engine's static state. The first host is driven until
 * time, scenes, input, devices and services all differ from their defaults; then a second one is
 * started and the same statics are read again.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Host;

using Input = Vastari.Platform.Input;

public sealed class HostStartTests
{
    [Fact]
    public void A_new_host_starts_time_scenes_input_and_devices_afresh()
    {
        var first = TestHost.Start(devices: d => d with { ScreenRay = _ => (Vector3.Zero, Vector3.UnitZ) });
        SceneManager.Register(SceneLoader.LoadingScreenScene, () => new SceneObject("Loading"));
        SceneManager.Register("Target", () => new SceneObject("Target"));
        first.LoadScene("First", () => new SceneObject("First"));
        GameTime.TimeScale = 0.5f;
        first.Step(3);
        // Loading goes through the loading screen: after the next step that scene is active while
        // Target still holds the requested name.
        SceneLoader.Load("Target");
        InputInjector.PressKey(Key.Space);
        InputInjector.MovePointer(new Vector2(40f, 30f));
        first.Step();
        // Queued after the step, so the key still reads as held and one event stays pending for
        // the second host to discard.
        InputInjector.ReleaseKey(Key.Space);
        Assert.True(Input.GetKey(Key.Space));
        // Three steps and one more make frame 4. These checks prove the state is dirty, without
        // which the later ones would show nothing.
        Assert.Equal((4, 0.5f, SceneLoader.LoadingScreenScene, "Target"), (GameTime.FrameCount, GameTime.TimeScale, SceneManager.ActiveSceneName, SceneLoader.Target));
        Assert.Same(first.Recorders.Analytics, Vastari.Platform.Services.EventAnalytics);

        using var second = TestHost.Start();
        Assert.Equal((0, 0d, 1f, "", (string?)null), (GameTime.FrameCount, GameTime.Time, GameTime.TimeScale, SceneManager.ActiveSceneName, SceneLoader.Target));
        Assert.False(SceneManager.IsRegistered("Target"));
        Assert.Equal((false, Vector2.Zero, 0), (Input.GetKey(Key.Space), Input.MousePosition, InputInjector.PendingCount));
        // The static services must now point at the second host's recorders, not the first's.
        Assert.Same(second.Recorders.Analytics, Vastari.Platform.Services.EventAnalytics);
        Assert.Same(second.Recorders.Gestures, Vastari.Platform.Services.Gestures);
        Assert.Null(second.Host.Devices.ScreenRay);
        Assert.Same(second.Host.Ui, UiSystem.Active);
    }
}
