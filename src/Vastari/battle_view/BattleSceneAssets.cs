using Vastari.Platform;

namespace Vastari;

/// <summary>What the battle scene takes from the game's content; the level and party come from the save data.</summary>
public sealed class BattleSceneAssets
{
    /// <summary>The level list; its current level is the one fought.</summary>
    public required LevelDataManifest Levels { get; init; }

    /// <summary>The battle's authored waits and tuning; the scene works on a copy scaled by the battle speed.</summary>
    public required BattleSettings Settings { get; init; }

    /// <summary>The wallet the win screen pays into.</summary>
    public required PlayerData Player { get; init; }

    /// <summary>The enemy party fought when no level is current.</summary>
    public EnemyPartyData? FallbackEnemies { get; init; }

    /// <summary>Particle effects by name: a projectile move's effect gives its launch speed and its explosion here.</summary>
    public IReadOnlyDictionary<string, EffectDefinition> Effects { get; init; } = new Dictionary<string, EffectDefinition>();

    /// <summary>The defence, faint, heal and entry effects both sides show.</summary>
    public required BattleEffects SideEffects { get; init; }

    /// <summary>Where the win, lose and pause screens' leave controls go: the lobby, unless the battle runs without one.</summary>
    public BattleExit Exit { get; init; } = BattleExit.Lobby;

    /// <summary>The synthesised effects by event name (attacks, hits, faints, the win screen's reward sound...).</summary>
    public IReadOnlyDictionary<string, AudioClip> SoundEffects { get; init; } = new Dictionary<string, AudioClip>();

    public Sprite? CoinIcon { get; init; }
    public Sprite? GemIcon { get; init; }
    public Sprite? EggIcon { get; init; }
}
