/*
 * Checks which effect objects BattleParticles switches on for each battle event, on which side and
 * when. Build makes a scene with one BattleParticles for the player and one for the enemy, each
 * owning a set of hidden child objects. The tests raise BattleEvents, step the host around the
 * configured delay and read which objects have become active. Attack and entry effects wait for
 * that delay, whereas defence, heal and death effects show within the event call.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class BattleParticlesTests : IDisposable
{
    /// <summary>
    /// Both sides get this delay. Tests stop 0.05 seconds before or after it, so that the rounding
    /// of time to whole frames cannot change the result.
    /// </summary>
    private const float Delay = 0.4f;

    private readonly TestHost _host = TestHost.Start();
    private BattleParticles _player = null!;
    private BattleParticles _enemy = null!;
    private BattleUnit _playerUnit = null!;
    private BattleUnit _enemyUnit = null!;

    /// <summary>
    /// The fields marked null! are filled by Build while the scene loads, so tests can use them
    /// without null checks.
    /// </summary>
    public BattleParticlesTests() => _host.LoadScene("Particles", Build);

    public void Dispose() => _host.Dispose();

    private void Build()
    {
        var refs = new SceneObject("Refs");
        // Switched off before the units are added, so they are not active in the hierarchy; they
        // only serve as arguments to Defend, told apart by isPlayerUnit.
        refs.SetActive(false);
        _playerUnit = new SceneObject("PlayerUnit", refs.Transform).AddComponent<BattleUnit>();
        _playerUnit.isPlayerUnit = true;
        _enemyUnit = new SceneObject("EnemyUnit", refs.Transform).AddComponent<BattleUnit>();
        // The order matters: "Leaf" is contained in both leaf entries, and the shorter one comes
        // first so that a test can tell the first match from a later one.
        _player = Side("Player", isPlayer: true, "FireBall_fx", "Leaf_fx", "Leaf_fx_big");
        _enemy = Side("Enemy", isPlayer: false, "FireBall_fx");
    }

    private static BattleParticles Side(string side, bool isPlayer, params string[] attackFx)
    {
        var root = new SceneObject(side + "Particles");
        var particles = root.AddComponent<BattleParticles>();
        particles.isplayer = isPlayer;
        particles.delay = Delay;
        // The side goes in front of the name, giving "PlayerLeaf_fx", which keeps names unique for
        // lookup and means that a search for "Leaf" succeeds only by containment, not by equality
        // or prefix.
        foreach (var name in attackFx) particles.attackFxList.Add(Hidden(side + name, root));
        particles.defendFx = new BattleParticles.Fx { nome = "defesa", fxParticle = Hidden(side + "Defend", root) };
        particles.deathFx = new BattleParticles.Fx { fxParticle = Hidden(side + "Death", root) };
        particles.healFx = new BattleParticles.Fx { fxParticle = Hidden(side + "Heal", root) };
        particles.entryFx = new BattleParticles.Fx { fxParticle = Hidden(side + "Entry", root) };
        return particles;
    }

    private static SceneObject Hidden(string name, SceneObject parent)
    {
        var obj = new SceneObject(name, parent.Transform);
        // Starting hidden makes ActiveSelf a proof that an event showed the object.
        obj.SetActive(false);
        return obj;
    }

    private SceneObject Fx(string name) => _host.Get(name);

    private static Move MoveWith(string particleName, bool projectile = false)
    {
        var move = MoveDef();
        // For an effect in place this template only lends its name to the search; the object that
        // gets shown is the entry in the side's own list.
        move.particle = SceneObject.CreateTemplate(particleName);
        move.isProjectile = projectile;
        return new Move(move);
    }

    [Fact]
    public void An_in_place_effect_is_the_first_entry_containing_the_particle_name_shown_after_the_delay()
    {
        BattleEvents.Attack(MoveWith("Leaf"));
        // Effect holds the chosen object from the event until the delay has run out, and is null
        // again once the object is shown.
        Assert.Same(Fx("PlayerLeaf_fx"), _player.Effect);
        // At 0.35 seconds the effect is still hidden; the next step brings the time to 0.45 and
        // past the delay of 0.4.
        _host.StepSeconds(Delay - 0.05f);
        Assert.False(Fx("PlayerLeaf_fx").ActiveSelf);

        _host.StepSeconds(0.1f);
        Assert.True(Fx("PlayerLeaf_fx").ActiveSelf);
        Assert.False(Fx("PlayerLeaf_fx_big").ActiveSelf);
        Assert.Null(_player.Effect);
        Assert.False(Fx("EnemyFireBall_fx").ActiveSelf);
    }

    [Fact]
    public void An_empty_particle_name_matches_the_first_entry()
    {
        BattleEvents.EnemyAttack(MoveWith(""));
        _host.StepSeconds(Delay + 0.05f);
        Assert.True(Fx("EnemyFireBall_fx").ActiveSelf);
    }

    /// <summary>
    /// "Ice" is in no entry, "leaf" fails because the search respects case, and "FireBall" has an
    /// entry but no projectile origin has been announced.
    /// </summary>
    [Theory]
    [InlineData("Ice", false, "Nao encontrou o effeito com o nome passado")]
    [InlineData("leaf", false, "Nao encontrou o effeito com o nome passado")]
    [InlineData("FireBall", true, "Não encontrou a posiçao para o projetil")]
    public void A_missing_effect_or_origin_logs_its_error_and_shows_nothing(string particle, bool projectile, string error)
    {
        // Emptied so that the search below can only find entries logged by this attack.
        Log.ClearHistory();
        BattleEvents.Attack(MoveWith(particle, projectile));
        // Steps past the delay to catch an effect that would show late in spite of the error.
        _host.StepSeconds(Delay + 0.05f);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message == error);
        Assert.DoesNotContain(_player.attackFxList, fx => fx.ActiveSelf);
    }

    [Fact]
    public void A_move_without_a_particle_matches_nothing()
    {
        Log.ClearHistory();
        BattleEvents.Attack(new Move(MoveDef()));
        // No frame is stepped before this check: the error is logged inside the event call.
        Assert.Contains(Log.History, e => e.Message == "Nao encontrou o effeito com o nome passado");
    }

    [Fact]
    public void A_projectile_copy_takes_the_origin_pose_at_creation_and_shows_after_the_delay()
    {
        var origin = new SceneObject("Origin");
        origin.Transform.Position = new Vector3(1, 2, 3);
        origin.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        var createdWith = origin.Transform.Rotation;
        // The event hands over the transform, not a pose, so the pose is read later, when the
        // attack creates its copy.
        BattleEvents.PlayerNewProjectilePos(origin.Transform);

        BattleEvents.Attack(MoveWith("FireBall", projectile: true));
        var copy = _player.Effect!;
        // A projectile flies as a separate object without a parent, so the listed entry stays
        // hidden and can serve again.
        Assert.NotSame(Fx("PlayerFireBall_fx"), copy);
        Assert.Null(copy.Transform.Parent);
        Assert.False(copy.ActiveSelf);
        // Turning the origin after the copy exists separates a pose taken at creation from one
        // taken when the copy is shown.
        origin.Transform.Rotation = Quaternion.Identity;

        _host.StepSeconds(Delay + 0.05f);
        Assert.True(copy.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        // The dot product of two equal unit rotations is 1. Had the copy followed the origin to
        // the identity, a yaw of 0.5 would give cos(0.25), about 0.969, and fail.
        Assert.True(Quaternion.Dot(createdWith, copy.Transform.Rotation) > 0.9999f);
        Assert.False(Fx("PlayerFireBall_fx").ActiveSelf);
    }

    [Fact]
    public void An_origin_whose_model_was_removed_counts_as_missing()
    {
        var origin = new SceneObject("Origin");
        BattleEvents.PlayerNewProjectilePos(origin.Transform);
        SceneObject.Destroy(origin);
        // Lets the removal take effect. The side was given this origin earlier and must now treat
        // it like one that was never announced.
        _host.Step();
        Log.ClearHistory();
        BattleEvents.Attack(MoveWith("FireBall", projectile: true));
        Assert.Contains(Log.History, e => e.Message == "Não encontrou a posiçao para o projetil");
    }

    [Fact]
    public void A_defence_shows_only_the_defending_side_effect()
    {
        BattleEvents.Defend(_enemyUnit);
        Assert.True(Fx("EnemyDefend").ActiveSelf);
        Assert.False(Fx("PlayerDefend").ActiveSelf);

        BattleEvents.Defend(_playerUnit);
        Assert.True(Fx("PlayerDefend").ActiveSelf);
    }

    [Fact]
    public void Heals_play_the_heal_effect_and_log_it_and_deaths_show_on_the_fallen_side()
    {
        Log.ClearHistory();
        BattleEvents.PlayerHeal(20);
        Assert.True(Fx("PlayerHeal").ActiveSelf);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Info && e.Message == "CURA");

        BattleEvents.EnemyDie();
        Assert.True(Fx("EnemyDeath").ActiveSelf);
        Assert.False(Fx("PlayerDeath").ActiveSelf);
        // MonsterDied is the player's counterpart to EnemyDie, which until here has left the
        // player's death effect hidden.
        BattleEvents.MonsterDied();
        Assert.True(Fx("PlayerDeath").ActiveSelf);
    }

    [Fact]
    public void A_swap_shows_the_entry_effect_after_the_delay_on_the_swapping_side_only()
    {
        BattleEvents.ChangeBattleMonster(Monster(Species(), 3));
        _host.StepSeconds(Delay - 0.05f);
        Assert.False(Fx("PlayerEntry").ActiveSelf);
        _host.StepSeconds(0.1f);
        Assert.True(Fx("PlayerEntry").ActiveSelf);
        Assert.False(Fx("EnemyEntry").ActiveSelf);

        // ChangeBattleMonster concerned the player's side only; the enemy's entry effect is tied
        // to StartBattle and waits for the same delay.
        BattleEvents.StartBattle();
        _host.StepSeconds(Delay + 0.05f);
        Assert.True(Fx("EnemyEntry").ActiveSelf);
    }
}
