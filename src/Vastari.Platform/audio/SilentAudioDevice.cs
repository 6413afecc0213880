namespace Vastari.Platform;

/// <summary>The device used without sound hardware: plays nothing; every source still keeps its state in the engine.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public string Name => "silent";

    public bool Audible => false;

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }

    public void Update() { }

    public void Dispose() { }
}
