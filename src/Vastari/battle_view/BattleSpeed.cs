using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle speed setting (1× or 2×). It divides only the battle's presentation waits: the waits of the
/// scene's own copy of the battle settings and the authored delays of the model drivers and effects. Game
/// time, the rules and the authored settings asset are never touched.
/// </summary>
public sealed class BattleSpeed : Component
{
    /// <summary>The chosen speed for the rest of the run: 1 or 2.</summary>
    public static int Factor { get; private set; } = 1;

    internal BattleSettings authored = null!;
    internal BattleSettings scene = null!;
    internal List<AnimationBase> drivers = new();
    internal List<BattleParticles> effects = new();
    internal Label? caption;

    private readonly Dictionary<AnimationBase, (float Damage, float Respawn)> _driverDelays = new();
    private readonly Dictionary<BattleParticles, float> _effectDelays = new();

    protected internal override void Awake()
    {
        foreach (var d in drivers) _driverDelays[d] = (d.animDamageDelay, d.respawnDelay);
        foreach (var e in effects) _effectDelays[e] = e.delay;
        Apply();
    }

    /// <summary>Switches between 1× and 2×; waits already under way keep their length.</summary>
    public void Toggle()
    {
        Factor = Factor == 1 ? 2 : 1;
        Apply();
    }

    private void Apply()
    {
        var f = (float)Factor;
        scene.presentationTime = authored.presentationTime / f;
        scene.actionDelay = authored.actionDelay / f;
        scene.playerDeadDelay = authored.playerDeadDelay / f;
        scene.EndScreenDelay = authored.EndScreenDelay / f;
        scene.staminaRecovery = authored.staminaRecovery;
        scene.enemyDefenseMultiplier = authored.enemyDefenseMultiplier;
        foreach (var (d, delays) in _driverDelays)
        {
            d.animDamageDelay = delays.Damage / f;
            d.respawnDelay = delays.Respawn / f;
        }
        foreach (var (e, delay) in _effectDelays) e.delay = delay / f;
        if (caption != null) caption.Text = $"Velocidade: {Factor}×";
    }
}
