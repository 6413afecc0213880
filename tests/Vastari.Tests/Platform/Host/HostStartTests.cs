using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Host;

public sealed class HostStartTests
{
    [Fact]
    public void A_new_host_starts_time_scenes_and_devices_afresh()
    {
        var first = TestHost.Start(devices: d => d with { ScreenRay = _ => (Vector3.Zero, Vector3.UnitZ) });
        SceneManager.Register(SceneLoader.LoadingScreenScene, () => new SceneObject("Loading"));
        SceneManager.Register("Target", () => new SceneObject("Target"));
        first.LoadScene("First", () => new SceneObject("First"));
        GameTime.TimeScale = 0.5f;
        first.Step(3);
        SceneLoader.Load("Target");
        first.Step();
        Assert.Equal((4, 0.5f, SceneLoader.LoadingScreenScene, "Target"), (GameTime.FrameCount, GameTime.TimeScale, SceneManager.ActiveSceneName, SceneLoader.Target));
        Assert.Same(first.Recorders.Analytics, Vastari.Platform.Services.EventAnalytics);

        using var second = TestHost.Start();
        Assert.Equal((0, 0d, 1f, "", (string?)null), (GameTime.FrameCount, GameTime.Time, GameTime.TimeScale, SceneManager.ActiveSceneName, SceneLoader.Target));
        Assert.False(SceneManager.IsRegistered("Target"));
        Assert.Same(second.Recorders.Analytics, Vastari.Platform.Services.EventAnalytics);
        Assert.Same(second.Recorders.Gestures, Vastari.Platform.Services.Gestures);
        Assert.Null(second.Host.Devices.ScreenRay);
        Assert.Same(second.Host.Ui, UiSystem.Active);
    }
}
