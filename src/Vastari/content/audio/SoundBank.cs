using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Every synthesised clip (mono): the music by name (the lobby's, the AR mode's and the battle themes
/// levels name), each made to loop without a click, and the one-shot effects by the game event they sound for.
/// </summary>
public sealed record SoundBank(IReadOnlyDictionary<string, AudioClip> Music, AudioClip? Lobby, AudioClip? AR, IReadOnlyDictionary<string, AudioClip> Effects)
{
    /// <summary>
    /// The game events that have a sound: hits, critical hits, heals, boosts, faints, rewards, egg taps and hatching, buttons,
    /// purchases, the shutter, an attack of each element, defending, switching monsters, winning, losing, evolving and a refused action.
    /// </summary>
    public static readonly string[] Events =
    [
        "hit", "critical", "heal", "boost", "faint", "reward", "eggTap", "eggHatch", "button", "purchase", "shutter",
        .. Enum.GetValues<MonsterType>().Where(t => t != MonsterType.None).Select(AttackEvent),
        "defend", "switch", "win", "lose", "evolve", "refuse",
    ];

    /// <summary>The event of an attack with a move of <paramref name="element"/> ("attackFogo").</summary>
    public static string AttackEvent(MonsterType element) => "attack" + element;

    /// <summary>
    /// Makes <paramref name="music"/> (the first scene's) and every event's effect on workers, so none waits for its first
    /// play; nothing when the running host's device is silent.
    /// </summary>
    public void RenderInBackground(AudioClip? music)
    {
        music?.RenderInBackground();
        foreach (var clip in Effects.Values.Distinct()) clip.RenderInBackground();
    }

    /// <summary>Music other than the lobby's and the AR mode's: the battle themes.</summary>
    public IEnumerable<AudioClip> BattleThemes => Music.Values.Where(c => c != Lobby && c != AR);
}
