using System.Text.Json.Serialization;

namespace Vastari;

/// <summary>
/// The two sound switches, stored as the sound settings file. The game always writes both: a file without
/// one (a name damaged by a flipped bit, say) is not read as the default but kept aside and reported.
/// </summary>
public sealed class SoundSettings
{
    /// <summary>Background music may start.</summary>
    [JsonRequired] public bool MusicOn { get; set; } = true;

    /// <summary>Sound effects may play.</summary>
    [JsonRequired] public bool SfxOn { get; set; } = true;
}
