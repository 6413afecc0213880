using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The two model holders with their animation drivers, and the projectile origin every battle model
/// carries two levels below its root.
/// </summary>
internal static class BattleSceneModels
{
    public const string OriginJoint = "FxJoint";
    public const string OriginName = "ProjectileOrigin";

    /// <summary>Height of a model's projectile origin above its feet, and how far in front of it.</summary>
    private static readonly Vector3 OriginOffset = new(0f, 0.9f, 1.4f);

    public sealed record Drivers(AnimationPlayer Player, AnimationEnemy Enemy);

    public static Drivers Holders(BattleSystem system, BattleUnit playerUnit, BattleUnit enemyUnit, SceneObject cameraFlash)
    {
        var (player, playerBody) = Driver<AnimationPlayer>("PlayerModel", BattleSceneArena.PlayerSpot, BattleSceneArena.PlayerFaces, system, playerUnit, cameraFlash);
        var (enemy, enemyBody) = Driver<AnimationEnemy>("EnemyModel", BattleSceneArena.EnemySpot, BattleSceneArena.PlayerSpot, system, enemyUnit, cameraFlash);
        // The player's monster is turned towards the camera, so each side's projectiles aim at the other's body.
        player.aimAt = enemyBody;
        enemy.aimAt = playerBody;
        return new Drivers(player, enemy);
    }

    /// <summary>
    /// Gives a species' battle model its projectile origin once: a joint under the root and, under it, the
    /// origin that reports itself when the model is built in battle. Models that already carry one are left alone.
    /// </summary>
    public static void EnsureOrigin(SceneObject? model)
    {
        if (model == null || model.Transform.Find(OriginJoint) != null) return;
        var joint = new SceneObject(OriginJoint, model.Transform);
        var origin = new SceneObject(OriginName, joint.Transform);
        origin.Transform.LocalPosition = OriginOffset;
        origin.AddComponent<LookAt>();
        var sensor = origin.AddComponent<SphereCollider>();
        sensor.Radius = 0.15f;
        sensor.IsTrigger = true;
    }

    private static (T Driver, Transform Body) Driver<T>(string name, Vector3 spot, Vector3 faces, BattleSystem system, BattleUnit unit, SceneObject cameraFlash) where T : AnimationBase, new()
    {
        var holder = BattleSceneArena.Holder(name, spot, faces);
        var driver = holder.AddComponent<T>();
        driver.battleSystem = system;
        driver.battleUnit = unit;
        driver.animDamageDelay = 0.35f;
        driver.respawnDelay = 1.6f;
        driver.camFx = cameraFlash;
        // Outside the holder, whose children are only ever the models.
        driver.originStandIn = new SceneObject(name + "Origin").AddComponent<LookAt>();
        // A body for the opponent's projectiles to hit; it sits beside the holder, whose children are the models.
        var body = new SceneObject(name + "Body");
        body.Transform.Position = spot + new Vector3(0f, 0.9f, 0f);
        body.AddComponent<BoxCollider>().Size = new Vector3(1.1f, 1.8f, 1.1f);
        return (driver, body.Transform);
    }
}
