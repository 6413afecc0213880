using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle speed setting (1× or 2×), kept in the save store. It divides only the battle's presentation waits: the waits of the
/// scene's own copy of the battle settings and the authored delays of the model drivers and effects (and when their in-place bursts start). Game
/// time, the rules and the authored settings asset are never touched.
/// </summary>
public sealed class BattleSpeed : Component
{
    internal const string FactorKey = "BattleSpeed";

    /// <summary>The chosen speed: 1 or 2, stored, so it is kept across launches.</summary>
    public static int Factor { get; private set; } = 1;

    internal BattleSettings authored = null!;
    internal BattleSettings scene = null!;
    internal List<AnimationBase> drivers = new();
    internal List<BattleParticles> effects = new();
    internal Label? caption;

    private readonly Dictionary<AnimationBase, (float Damage, float Respawn)> _driverDelays = new();
    private readonly Dictionary<BattleParticles, float> _effectDelays = new();
    private readonly Dictionary<ParticleEffect, float> _burstDelays = new();

    protected override void Awake()
    {
        foreach (var d in drivers) _driverDelays[d] = (d.animDamageDelay, d.respawnDelay);
        foreach (var e in effects) _effectDelays[e] = e.delay;
        foreach (var fx in effects.SelectMany(e => e.attackFxList))
            if (fx.GetComponent<ParticleEffect>() is { } particles) _burstDelays[particles] = particles.StartDelay;
        Apply();
    }

    /// <summary>Switches between 1× and 2×; waits already under way keep their length.</summary>
    public void Toggle()
    {
        Choose(Factor == 1 ? 2 : 1);
        Apply();
    }

    /// <summary>Sets and stores the speed (the settings screen's choice, or the pause menu's through <see cref="Toggle"/>).</summary>
    public static void Choose(int factor)
    {
        Factor = factor == 2 ? 2 : 1;
        KeyValueStore.Current.SetInt(FactorKey, Factor);
    }

    /// <summary>Takes the stored speed; 1 when none (or no valid one) is stored.</summary>
    public static void LoadStored() => Factor = KeyValueStore.Current.GetInt(FactorKey, 1) == 2 ? 2 : 1;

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
        foreach (var (fx, delay) in _burstDelays) fx.StartDelay = delay / f;
        if (caption != null) caption.Text = Texts.Battle.Speed(Factor);
    }
}
