/*
 * Follows a projectile from the model's origin to its explosion on the enemy. The constructor
 * starts a battle whose player knows a single projectile move and waits until both models stand,
 * because the origins are children of those models. BattleParticles makes the copy, which the
 * tests then track through launch, flight and contact; Dispose tears the world down after each
 * test.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// Costs no stamina, so the click on Move1 cannot be refused for lack of it.
    /// </summary>
    private readonly MoveBase _bolt = Projectile(MoveDef("Raio", power: 1, cost: 0));

    private readonly BattleSceneWorld _w;

    public ProjectileTests()
    {
        _w = BattleSceneWorld.Start([Monster(Species("Atirador", maxHp: 200, moves: [(_bolt, 1)]), 20)], [Wall()]);
        _w.UntilPlayerTurn();
        _w.Host.StepSeconds(1.2f); // the models are built one second after the start, and their origins start
    }

    public void Dispose() => _w.Dispose();

    private static MoveBase Projectile(MoveBase move)
    {
        move.isProjectile = true;
        return move;
    }

    private BattleParticles PlayerEffects => _w.Get<BattleParticles>("PlayerEffects");
    /// <summary>
    /// Looked up afresh on each access and valid only while a model is present: GetChild(0) is the
    /// current model, so a test that needs a fixed origin keeps it in a local.
    /// </summary>
    private Transform PlayerOrigin => _w.Host.Get("PlayerModel").Transform.GetChild(0).Find("FxJoint/ProjectileOrigin")!;

    [Fact]
    public void Each_side_takes_the_origin_of_its_current_model_which_the_areas_tag()
    {
        Assert.Same(PlayerOrigin, PlayerEffects.ProjectilPos);
        var enemyOrigin = _w.Host.Get("EnemyModel").Transform.GetChild(0).Find("FxJoint/ProjectileOrigin")!;
        Assert.Same(enemyOrigin, _w.Get<BattleParticles>("EnemyEffects").ProjectilPos);
        // The tags are crossed: the player's origin carries the enemy tag and the enemy's origin
        // carries the player tag. Code that searches by tag depends on this.
        Assert.Equal(("EnemyProjectilePos", "PlayerProjectilePos"), (PlayerOrigin.SceneObject.Tag, enemyOrigin.SceneObject.Tag));
    }

    [Fact]
    public void A_projectile_launches_from_the_origin_flies_forward_and_explodes_on_the_enemy()
    {
        var origin = PlayerOrigin;
        Assert.True(_w.Click("Move1"));
        _w.StepUntil(() => PlayerEffects.Effect != null, "the projectile copy");
        var copy = PlayerEffects.Effect!;
        Assert.Equal(origin.Position, copy.Transform.Position);
        // The copy is placed at the origin while still inactive and is switched on later, so
        // creation and launch are two separate moments.
        Assert.False(copy.ActiveSelf);

        _w.StepUntil(() => copy.ActiveSelf, "the launch");
        // The copy needs a frame after activation before its body has the velocity checked below.
        _w.Host.Step();
        var body = copy.GetComponent<RigidBody>()!;
        Assert.True(Vector3.Distance(origin.Forward * copy.GetComponent<Projectil>()!.Velocity, body.Velocity) < 1e-3f);

        _w.StepUntil(() => !copy.IsAlive, "the contact");
        var explosion = SceneObject.Find("Explosion");
        Assert.NotNull(explosion);
        Assert.True(Vector3.Distance(explosion!.Transform.Position, _w.Host.Get("EnemyModel").Transform.Position) < 2.5f);
        // The explosion must also remove itself, within about four seconds of the contact.
        _w.Host.StepSeconds(4.1f);
        Assert.False(explosion.IsAlive);
    }

    [Fact]
    public void Without_an_origin_a_projectile_move_logs_and_the_battle_goes_on()
    {
        SceneObject.Destroy(PlayerOrigin.SceneObject);
        // Lets the destruction take effect before the move looks for the origin.
        _w.Host.Step();
        using var hooks = new Vastari.Tests.Battle.HookRecorder(_w.System.playerUnit);
        Log.ClearHistory();
        Assert.True(_w.Click("Move1"));
        // Damage must still arrive without a projectile, otherwise the turn would never end.
        _w.StepUntil(() => hooks.Lines.Any(l => l.StartsWith("EnemyDamage")), "the damage");
        Assert.Contains(Log.History, e => e.Message == "Não encontrou a posiçao para o projetil");
    }
}
