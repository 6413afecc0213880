namespace Vastari.Platform;

/// <summary>
/// The one place a host starts the engine's state afresh and gets its engine systems. Its new world brings
/// a clock, input, screen and scene state of its own; the random sources, the scene builders and gravity go
/// back to their start here; input, the UI (after input, so it reads this frame's pointer and keys),
/// physics and audio are installed on the host's devices.
/// </summary>
internal static class EngineSystems
{
    internal static (UiSystem Ui, PhysicsWorld Physics, AudioSystem Audio) Install(GameHost host, int seed)
    {
        RandomSource.SeedAll(seed);
        SceneManager.Reset();
        Physics.Gravity = Physics.DefaultGravity;
        var devices = host.Devices;
        host.AddSystem(new InputSystem());
        var ui = new UiSystem(devices.TextMeasurer);
        host.AddSystem(ui);
        var physics = new PhysicsWorld();
        host.AddSystem(physics);
        var audio = new AudioSystem(devices.Audio);
        host.AddSystem(audio);
        Log.Debug($"Audio device: {devices.Audio.Name}.");
        return (ui, physics, audio);
    }
}
