namespace Vastari;

/// <summary>The two sound switches, stored as the sound settings file.</summary>
public sealed class SoundSettings
{
    /// <summary>Background music may start.</summary>
    public bool MusicOn { get; set; } = true;

    /// <summary>Sound effects may play.</summary>
    public bool SfxOn { get; set; } = true;
}
