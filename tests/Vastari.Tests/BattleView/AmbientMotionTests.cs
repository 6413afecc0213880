using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.BattleView;

public sealed class AmbientMotionTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_drift_in_the_air_follows_the_light_and_shadow_switches()
    {
        Light light = null!;
        SceneObject air = null!;
        _host.LoadScene("Arena", () =>
        {
            light = new SceneObject("Main Light").AddComponent<Light>();
            var gate = new SceneObject("AmbientMotion");
            air = new SceneObject("Weather", gate.Transform);
            gate.AddComponent<AmbientMotion>().motion = air;
        });
        _host.Step();
        Assert.True(air.ActiveSelf);

        light.ShadowStrength = 0f;
        _host.Step();
        Assert.False(air.ActiveSelf);

        light.ShadowStrength = 1f;
        light.Enabled = false;
        _host.Step();
        Assert.False(air.ActiveSelf);

        light.Enabled = true;
        _host.Step();
        Assert.True(air.ActiveSelf);
    }
}
