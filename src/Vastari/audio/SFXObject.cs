using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Plays the clip of the audio source beside it through the sound controller, on a "TempAudio" object at
/// this object's position; the source only supplies the clip and is never played itself.
/// </summary>
public sealed class SFXObject : Component
{
    internal bool playOnEnable;
    private AudioSource? _audioSource;

    protected override void Awake() => _audioSource = GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        if (playOnEnable && _audioSource?.Clip != null) PlaySFX();
    }

    public void PlaySFX()
    {
        if (_audioSource?.Clip is not { } clip || SoundController.Instance is not { } controller) return;
        _audioSource.Volume = controller.SfxVolume;
        controller.PlaySound(clip, Transform.Position, false);
    }
}
