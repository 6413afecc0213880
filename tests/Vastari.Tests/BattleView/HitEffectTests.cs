/*
 * Checks how a hit is shown: that the particle burst keeps time with the damage number, and that
 * the right flourishes appear. The first test plays a real move and records frame numbers; the
 * second sets the attacker's roll and raises the damage event directly. Battle speed and
 * BattleEvents outlive a single world, so what a test changes there is undone in a finally block.
 */
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

public sealed class HitEffectTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_in_place_hit_bursts_in_the_frame_its_number_shows_at_either_speed(int factor)
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        var speed = w.Get<BattleSpeed>("BattleSpeed");
        if (factor == 2) speed.Toggle();
        try
        {
            w.UntilPlayerTurn();
            var burst = w.Host.Get("PlayerEffects/Fx_FxInvestida").GetComponent<ParticleEffect>()!;
            // Each frame is recorded once, at its first occurrence. The check is number minus
            // burst: a burst in frame 100 and a number in 102 give 2, which passes, while a burst
            // after the number gives a negative value and fails.
            int? numberFrame = null, burstFrame = null;
            Action<int> onDamage = _ => numberFrame ??= GameTime.FrameCount;
            BattleEvents.OnEnemyDamage += onDamage;
            try
            {
                Assert.True(w.Click("Move1"));
                w.StepUntil(() =>
                {
                    // The effect object can be active before it emits, so live particles, not the
                    // active flag, mark the burst.
                    if (burst.Particles.Count > 0) burstFrame ??= GameTime.FrameCount;
                    return numberFrame != null && burstFrame != null;
                }, "the hit");
            }
            finally { BattleEvents.OnEnemyDamage -= onDamage; }
            // Shown early (the swing), but no particle before the number; at most a frame or two of lead.
            Assert.InRange(numberFrame!.Value - burstFrame!.Value, 0, 4);
        }
        finally { if (BattleSpeed.Factor == 2) speed.Toggle(); }
    }

    [Theory]
    [InlineData(false, 1f, "")]
    [InlineData(true, 1f, "EnemyCritico")]
    [InlineData(false, 2f, "EnemySuperEficaz")]
    [InlineData(true, 2f, "EnemyCritico EnemySuperEficaz")]
    [InlineData(false, 0.5f, "EnemyPoucoEficaz")]
    public void A_hit_on_the_enemy_shows_the_flourishes_of_what_the_attacker_rolled(bool critical, float effect, string shown)
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        var attacker = w.System.playerUnit.Monster;
        (attacker._isCritical, attacker._effect) = (critical, effect);

        // Raising the event without playing a move keeps the values set above, which a real attack
        // could roll again.
        BattleEvents.EnemyDamage(3);

        // The player's flourishes are listed too, so one lit on the wrong side fails the test. The
        // array's order also decides the order of names in the expected string.
        string[] flourishes = ["EnemyCritico", "EnemySuperEficaz", "EnemyPoucoEficaz", "PlayerCritico", "PlayerSuperEficaz", "PlayerPoucoEficaz"];
        Assert.Equal(shown, string.Join(' ', flourishes.Where(f => w.Host.Get(f).ActiveSelf)));
    }
}
