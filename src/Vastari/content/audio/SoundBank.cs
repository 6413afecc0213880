namespace Vastari;

/// <summary>
/// Every synthesised clip: the looping music by name (the lobby's, the AR mode's and the battle themes
/// levels name), and the one-shot effects by the game event they sound for.
/// </summary>
public sealed record SoundBank(IReadOnlyDictionary<string, SynthClip> Music, SynthClip? Lobby, SynthClip? AR, IReadOnlyDictionary<string, SynthClip> Effects)
{
    /// <summary>The game events that have a sound: hits, critical hits, heals, boosts, faints, rewards, egg taps and hatching, buttons, purchases and the shutter.</summary>
    public static readonly string[] Events = ["hit", "critical", "heal", "boost", "faint", "reward", "eggTap", "eggHatch", "button", "purchase", "shutter"];

    /// <summary>Music other than the lobby's and the AR mode's: the battle themes.</summary>
    public IEnumerable<SynthClip> BattleThemes => Music.Values.Where(c => c != Lobby && c != AR);
}
