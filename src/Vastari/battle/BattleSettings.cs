using Vastari.Platform;

namespace Vastari;

/// <summary>The battle's tuning: its waits in seconds of game time, stamina recovery and the defence factor.</summary>
public sealed class BattleSettings : DataAsset
{
    /// <summary>Opening wait before the battle is set up.</summary>
    internal float presentationTime;
    /// <summary>Pause between the steps of every action; an attack waits twice this before the hit.</summary>
    internal float actionDelay;
    internal float playerDeadDelay;
    /// <summary>Pause after the last enemy faints, before the win is announced.</summary>
    internal float EndScreenDelay;
    /// <summary>Per cent of maximum stamina regained by defending, by a heal item and by benched monsters each turn.</summary>
    internal int staminaRecovery;
    /// <summary>Factor applied to defence while defending; at least 1.</summary>
    internal int enemyDefenseMultiplier = 2;
}
