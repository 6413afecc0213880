namespace Vastari.Platform;

/// <summary>
/// The one place a host gets its engine systems and starts the engine's device state afresh: input,
/// the UI (after input, so it reads this frame's pointer and keys), physics and audio are installed here
/// for every host, headless or desktop.
/// </summary>
internal static class EngineSystems
{
    internal static void Install(GameHost host, IAudioDevice audioDevice)
    {
        InputInjector.Clear();
        Input.Reset();
        PointerEvents.Reset();
        Screen.Reset();
        host.AddSystem(new InputSystem());
        UiSystem.Install(host);
        Physics.Gravity = Physics.DefaultGravity;
        PhysicsWorld.Current = new PhysicsWorld();
        host.AddSystem(PhysicsWorld.Current);
        AudioSystem.Current = new AudioSystem(audioDevice);
        host.AddSystem(AudioSystem.Current);
        Log.Debug($"Audio device: {audioDevice.Name}.");
    }
}
