/*
 * Checks that AmbientMotion shows its drifting object and enables grass sway only while the main
 * light is on and casts shadows. The component re-reads the light as frames pass, so each change
 * is followed by one step before the results are read.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.BattleView;

public sealed class AmbientMotionTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_drift_in_the_air_and_the_grass_sway_follow_the_light_and_shadow_switches()
    {
        Light light = null!;
        SceneObject air = null!;
        _host.LoadScene("Arena", () =>
        {
            light = new SceneObject("Main Light").AddComponent<Light>();
            var gate = new SceneObject("AmbientMotion");
            // The drifting object is a child of the gate, so hiding it leaves the component
            // running and able to show it again.
            air = new SceneObject("Weather", gate.Transform);
            gate.AddComponent<AmbientMotion>().motion = air;
        });
        Assert.False(RenderSettings.Sway);
        _host.Step();
        Assert.True(air.ActiveSelf);
        Assert.True(RenderSettings.Sway);

        light.ShadowStrength = 0f;
        _host.Step();
        Assert.False(air.ActiveSelf);
        Assert.False(RenderSettings.Sway);

        // Shadows are restored first, leaving the disabled light as the only reason to stop.
        light.ShadowStrength = 1f;
        light.Enabled = false;
        _host.Step();
        Assert.False(air.ActiveSelf);
        Assert.False(RenderSettings.Sway);

        light.Enabled = true;
        _host.Step();
        Assert.True(air.ActiveSelf);
        Assert.True(RenderSettings.Sway);

        // Sway is a static setting that would outlive the scene, so leaving has to clear it.
        _host.LoadScene("Still", () => { });
        Assert.False(RenderSettings.Sway);
    }
}
