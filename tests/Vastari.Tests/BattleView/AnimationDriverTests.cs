/*
 * Checks the drivers that spawn, animate and replace the two battle models in answer to
 * BattleEvents. The constructor builds an arena with one holder per side, and xUnit creates a new
 * instance for each test, so no test inherits another's models. Tests raise an event, step a
 * measured time, and read the clip name or the holder's children. Delays are probed just before
 * and just after they expire, so changing a delay means changing the step lengths with it.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class AnimationDriverTests : IDisposable
{
    private const float DamageDelay = 0.3f;
    private const float RespawnDelay = 2f;

    private readonly TestHost _host = TestHost.Start();
    private AnimationPlayer _player = null!;
    private AnimationEnemy _enemy = null!;
    private BattleUnit _playerUnit = null!;
    private BattleUnit _enemyUnit = null!;

    public AnimationDriverTests() => _host.LoadScene("Drivers", Build);

    public void Dispose() => _host.Dispose();

    private void Build()
    {
        // The units and the state machine are only read by the drivers, so they sit on inactive objects.
        var refs = new SceneObject("Refs");
        refs.SetActive(false);
        var system = new SceneObject("System", refs.Transform).AddComponent<BattleSystem>();
        _playerUnit = new SceneObject("PlayerUnit", refs.Transform).AddComponent<BattleUnit>();
        _playerUnit.isPlayerUnit = true;
        _playerUnit.model = BattleModels.Template("Hero");
        _enemyUnit = new SceneObject("EnemyUnit", refs.Transform).AddComponent<BattleUnit>();
        _enemyUnit.model = BattleModels.Template("Foe");

        var arena = new SceneObject("Arena");
        // The arena is turned so that a holder's local and world rotations differ; with an
        // unturned arena the rotation check could not tell them apart.
        arena.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0f, 0f);
        _player = Holder<AnimationPlayer>("PlayerHolder", arena, _playerUnit, system, new Vector3(-2, 0, 0), 0.4f);
        _enemy = Holder<AnimationEnemy>("EnemyHolder", arena, _enemyUnit, system, new Vector3(2, 0, 3), 3.5f);
    }

    /// <summary>
    /// Gives the driver its references and short, known delays. A driver left without the two
    /// references logs an error and shows no model, as the last test demonstrates.
    /// </summary>
    private static T Holder<T>(string name, SceneObject arena, BattleUnit unit, BattleSystem system, Vector3 at, float yaw) where T : AnimationBase, new()
    {
        var holder = new SceneObject(name, arena.Transform);
        holder.Transform.LocalPosition = at;
        holder.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
        var driver = holder.AddComponent<T>();
        driver.battleUnit = unit;
        driver.battleSystem = system;
        driver.animDamageDelay = DamageDelay;
        driver.respawnDelay = RespawnDelay;
        return driver;
    }

    /// <summary>
    /// Before a model exists there is no animator, and the empty result makes a comparison fail
    /// with a readable message instead of an exception.
    /// </summary>
    private static string Clip(AnimationBase driver) => driver.CurrentAnimator?.CurrentClipName ?? "";

    private static Move MoveWithId(int id) => new(Named(MoveDef(), id));

    /// <summary>
    /// Changes the move it is given and returns the same object, so it must receive a fresh one and
    /// not a move shared between tests.
    /// </summary>
    private static MoveBase Named(MoveBase move, int id)
    {
        move.id = id;
        return move;
    }

    /// <summary>
    /// Models appear after one second; the extra 0.05 s makes sure that both are standing before a
    /// test raises its own event.
    /// </summary>
    private void StartBattle()
    {
        BattleEvents.StartBattle();
        _host.StepSeconds(1.05f);
    }

    /// <summary>
    /// Brackets the delay: nothing at 0.95 s, a model on each side at 1.05 s.
    /// </summary>
    [Fact]
    public void Models_appear_one_second_after_the_start_tagged_by_side_and_turned_by_the_holder_local_rotation()
    {
        BattleEvents.StartBattle();
        _host.StepSeconds(0.95f);
        Assert.Equal(0, _player.Transform.ChildCount);

        _host.StepSeconds(0.1f);
        var model = _player.Transform.GetChild(0).SceneObject;
        Assert.Equal("Player", model.Tag);
        Assert.Equal("Enemy", _enemy.Transform.GetChild(0).SceneObject.Tag);
        Assert.Equal(_player.Transform.Position, model.Transform.Position);
        var expected = _player.Transform.LocalRotation;
        // The model's world yaw must be the holder's own 0.4, not 0.7 + 0.4 = 1.1 with the arena's
        // turn added. That error would give a dot product of about cos(0.35) = 0.94, well under
        // the limit.
        Assert.True(Quaternion.Dot(expected, model.Transform.Rotation) > 0.9999f, "world rotation = holder's local rotation");
        Assert.NotNull(_player.CurrentAnimator);
    }

    /// <summary>
    /// Ids 0 to 3 select attack1 to attack4. An id outside that range, such as 4 or -1, leaves the
    /// attacker idle, yet the defender still reacts.
    /// </summary>
    [Theory]
    [InlineData(0, "attack1")]
    [InlineData(1, "attack2")]
    [InlineData(2, "attack3")]
    [InlineData(3, "attack4")]
    [InlineData(4, "idle")]
    [InlineData(-1, "idle")]
    public void An_attack_plays_the_move_animation_and_the_defender_reacts_after_its_delay(int id, string attackClip)
    {
        StartBattle();
        BattleEvents.Attack(MoveWithId(id));
        _host.Step();
        Assert.Equal(attackClip, Clip(_player));
        Assert.Equal("idle", Clip(_enemy));

        _host.StepSeconds(DamageDelay);
        Assert.Equal("damage", Clip(_enemy));
    }

    [Fact]
    public void The_enemy_attacks_on_its_own_model_and_the_player_model_reacts()
    {
        StartBattle();
        BattleEvents.EnemyAttack(MoveWithId(1));
        // The extra 0.02 s carries the clock past the frame on which the delay runs out.
        _host.StepSeconds(DamageDelay + 0.02f);
        Assert.Equal("attack2", Clip(_enemy));
        Assert.Equal("damage", Clip(_player));
    }

    /// <summary>
    /// Timeline from the death: the die clip starts at once, the winner celebrates after 1 s, the
    /// fallen model goes at 2 s (RespawnDelay), and the next one stands about 1 s after that.
    /// </summary>
    [Fact]
    public void A_fallen_enemy_dies_at_once_the_winner_celebrates_and_the_next_enemy_comes_after_the_respawn_delay()
    {
        StartBattle();
        var fallen = _enemy.Transform.GetChild(0).SceneObject;
        // The unit already points at the next model while the old one is still dying, so the
        // driver must keep hold of the fallen model and not look it up through the unit.
        _enemyUnit.model = BattleModels.Template("NextFoe");

        BattleEvents.EnemyDie();
        BattleEvents.ChangeBattleEnemy(Monster(Species(), 3));
        _host.Step();
        Assert.Equal("die", Clip(_enemy));
        Assert.NotEqual("celebrate", Clip(_player));

        _host.StepSeconds(1f);
        Assert.Equal("celebrate", Clip(_player));
        Assert.True(fallen.IsAlive, "the fallen model stays during the respawn delay");

        _host.StepSeconds(RespawnDelay - 1f);
        Assert.False(fallen.IsAlive);
        Assert.Equal(0, _enemy.Transform.ChildCount);

        _host.StepSeconds(1f);
        var next = _enemy.Transform.GetChild(0).SceneObject;
        Assert.Equal("NextFoe", next.Name);
        Assert.Equal("Enemy", next.Tag);
    }

    [Theory]
    [InlineData(null)] // half a second unless authored
    [InlineData(0.2f)]
    public void A_player_swap_removes_the_old_model_after_its_delay_and_shows_the_new_one_after_one_second(float? authored)
    {
        // Set only when the case supplies a value, so the null case really tests the driver's own
        // default.
        if (authored is { } d) _player.removeDelay = d;
        var delay = authored ?? 0.5f;
        StartBattle();
        var old = _player.Transform.GetChild(0).SceneObject;
        _playerUnit.model = BattleModels.Template("Second");

        BattleEvents.ChangeBattleMonster(Monster(Species(), 3));
        // With the default 0.5 s the old model is alive at 0.45 s and gone at 0.52 s, and the new
        // one stands by 1.02 s. The one second runs from the swap, not from the removal, so a
        // shorter removal delay leaves a longer gap: with 0.2 s the last wait is 0.8 s.
        _host.StepSeconds(delay - 0.05f);
        Assert.True(old.IsAlive);
        _host.StepSeconds(0.07f);
        Assert.False(old.IsAlive);
        Assert.Equal(0, _player.Transform.ChildCount);

        _host.StepSeconds(AnimationBase.ModelDelay - delay);
        Assert.Equal("Second", _player.Transform.GetChild(0).SceneObject.Name);
    }

    /// <summary>
    /// The second swap comes 0.3 s after the first, while the first is still waiting to show its
    /// model. Both waits have ended well before the check at 2.3 s, so a leftover spawn would show
    /// up as a second child.
    /// </summary>
    [Fact]
    public void Two_swaps_within_a_second_leave_one_model()
    {
        StartBattle();
        BattleEvents.ChangeBattleMonster(Monster(Species(), 3));
        _host.StepSeconds(0.3f);
        _playerUnit.model = BattleModels.Template("Third");
        BattleEvents.ChangeBattleMonster(Monster(Species(), 3));
        _host.StepSeconds(2f);
        Assert.Equal(1, _player.Transform.ChildCount);
        Assert.Equal("Third", _player.Transform.GetChild(0).SceneObject.Name);
    }

    [Fact]
    public void The_player_model_dies_on_a_faint_and_the_enemy_celebrates()
    {
        StartBattle();
        BattleEvents.MonsterDied();
        _host.Step();
        Assert.Equal("die", Clip(_player));
        _host.StepSeconds(1f);
        Assert.Equal("celebrate", Clip(_enemy));
    }

    [Fact]
    public void Triggers_before_the_first_model_are_skipped_and_a_driver_without_references_logs_an_error()
    {
        // With no model there is nothing to animate. The wait shows that these events neither fail
        // nor bring a model in by themselves; only a battle start or a change does so in these
        // tests.
        BattleEvents.MonsterDied();
        BattleEvents.Attack(MoveWithId(0));
        _host.StepSeconds(1.5f);
        Assert.Null(_player.CurrentAnimator);

        Log.ClearHistory();
        // The error is expected as soon as the component is added, with no frame stepped. The log
        // was cleared just before, so the single entry belongs to this driver.
        var lone = new SceneObject("Lone").AddComponent<AnimationPlayer>();
        Assert.Single(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains("battleUnit and battleSystem"));
        BattleEvents.StartBattle();
        _host.StepSeconds(1.1f);
        Assert.Equal(0, lone.Transform.ChildCount);
    }
}
