using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

/// <summary>
/// A side can attack while it shows no model: before its first model is built, and on the enemy's side between
/// the fallen model's removal and the next one's. The projectile still leaves from where that side's model
/// carries its origin, aimed at the opponent.
/// </summary>
public sealed class ProjectileOriginTests
{
    private static MoveBase Bolt(string name)
    {
        var move = MoveDef(name, power: 1, cost: 0);
        move.isProjectile = true;
        return move;
    }

    private static Transform OriginOf(BattleSceneWorld w, string holder) =>
        w.Host.Get(holder).Transform.GetChild(0).Find("FxJoint/ProjectileOrigin")!;

    /// <summary>Steps until the side has made its projectile copy, or logged that it could not.</summary>
    private static SceneObject Launched(BattleSceneWorld w, string side)
    {
        var effects = w.Get<BattleParticles>(side);
        w.StepUntil(() => effects.Effect != null || Log.History.Any(e => e.Level == LogLevel.Error), $"{side}'s projectile");
        Assert.Equal([], Log.History.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        return effects.Effect!;
    }

    /// <summary>The copy stands where the side's model, once built, has its origin, and faces the opponent's body.</summary>
    private static void AssertLeavesFromModel(BattleSceneWorld w, SceneObject copy, string holder, string opponentBody)
    {
        var (start, forward) = (copy.Transform.Position, copy.Transform.Forward);
        w.StepUntil(() => w.Host.Get(holder).Transform.ChildCount == 1 && w.Host.Get(holder).Transform.GetChild(0).SceneObject.IsAlive, $"{holder}'s model");
        w.Host.Step();
        var origin = OriginOf(w, holder);
        Assert.True(Vector3.Distance(origin.Position, start) < 1e-3f, $"launched at {start}, the model's origin is at {origin.Position}");
        var aim = Vector3.Normalize(w.Host.Get(opponentBody).Transform.Position - start);
        Assert.True(Vector3.Dot(aim, forward) > 0.999f, $"aimed along {forward}, the opponent is along {aim}");
    }

    [Fact]
    public void A_projectile_chosen_before_the_first_model_is_built_leaves_from_where_its_origin_will_be()
    {
        using var w = BattleSceneWorld.Start([Monster(Species("Atirador", maxHp: 200, moves: [(Bolt("Raio"), 1)]), 20)], [Wall()]);
        w.UntilPlayerTurn();
        Assert.Equal(0, w.Host.Get("PlayerModel").Transform.ChildCount);
        Log.ClearHistory();

        Assert.True(w.Click("Move1"));
        var copy = Launched(w, "PlayerEffects");

        AssertLeavesFromModel(w, copy, "PlayerModel", "EnemyModelBody");
    }

    [Fact]
    public void The_next_enemy_attacking_before_its_model_is_built_launches_from_where_its_origin_will_be()
    {
        var fallen = Monster(Species("Caido", maxHp: 0, defense: 0, mgDefense: 0, moves: [(Bolt("Faisca"), 1)]), 1);
        var next = Monster(Species("Seguinte", maxHp: 255, defense: 255, mgDefense: 255, moves: [(Bolt("Centelha"), 1)]), 60);
        using var w = BattleSceneWorld.Start([Champion()], [fallen, next]);
        w.UntilPlayerTurn();
        var enemyHolder = w.Host.Get("EnemyModel").Transform;
        w.StepUntil(() => enemyHolder.ChildCount == 1, "the first enemy's model");
        Assert.True(w.Click("Move1"));
        w.StepUntil(() => w.System.enemyUnit.Monster == next, "the next enemy");

        // The fallen model is removed a while before the next one is built; the enemy's turn falls in between.
        w.StepUntil(() => enemyHolder.ChildCount == 0, "the fallen model's removal");
        w.UntilPlayerTurn();
        Log.ClearHistory();
        Assert.True(w.Click("Move1"));
        var copy = Launched(w, "EnemyEffects");
        Assert.Equal(0, enemyHolder.ChildCount);

        AssertLeavesFromModel(w, copy, "EnemyModel", "PlayerModelBody");
    }
}
