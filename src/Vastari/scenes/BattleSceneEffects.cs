/*
 * Creates the battle effects of both sides from the saved party and the enemy party. Build
 * prepares the monster models, places a tagged trigger volume around each fighter's spot and then
 * has Side gather one BattleParticles per side under a root of its own. Attack effects are copies
 * of the moves' particle templates, while defence, death, heal and entry effects come from
 * BattleSceneFxLooks. All effects are left inactive until they are played, and the builder passes
 * the returned pair to BattleSpeed.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Each side's battle effects: one attack effect per particle template its monsters' moves use (shown on
/// the defender, or launched as a projectile with a body, a collider and an explosion), the defence,
/// death, heal and entry effects on its own monster, and the trigger areas "PlayerArea" and "EnemyArea".
/// </summary>
internal static class BattleSceneEffects
{
    private const float EffectDelay = 0.3f;
    /// <summary>
    /// Used only for projectiles whose template brings no positive velocity of its own.
    /// </summary>
    private const float ProjectileSpeed = 8f;

    /// <summary>
    /// Returns the player's side first, then the enemy's. Without a save or an enemy party that
    /// side's monster list is empty: it gets no attack effects but still its four own ones.
    /// </summary>
    public static List<BattleParticles> Build(EnemyPartyData? enemies)
    {
        var playerMonsters = SaveData.Instance?.Party ?? new List<Monster>();
        var enemyMonsters = enemies?.EnemyMonsters ?? new List<Monster>();
        foreach (var monster in playerMonsters.Concat(enemyMonsters)) BattleSceneModels.EnsureOrigin(monster.Base.MonsterModel);
        Area("PlayerArea", BattleSceneArena.PlayerSpot);
        Area("EnemyArea", BattleSceneArena.EnemySpot);
        return
        [
            Side("PlayerEffects", isPlayer: true, playerMonsters, own: BattleSceneArena.PlayerSpot, target: BattleSceneArena.EnemySpot),
            Side("EnemyEffects", isPlayer: false, enemyMonsters, own: BattleSceneArena.EnemySpot, target: BattleSceneArena.PlayerSpot),
        ];
    }

    /// <summary>
    /// Own is where the side's monster stands and target where its opponent does; only the in-place
    /// attack effects use target.
    /// </summary>
    private static BattleParticles Side(string name, bool isPlayer, List<Monster> monsters, Vector3 own, Vector3 target)
    {
        var root = new SceneObject(name);
        var side = root.AddComponent<BattleParticles>();
        side.isplayer = isPlayer;
        side.delay = EffectDelay;
        // Moves sharing a template share one effect, and the first of them decides its kind: if a
        // projectile move and a later in-place move use the same particle, only the projectile is
        // built. Moves without a particle are dropped first, which the null-forgiving operators
        // below rely on.
        foreach (var move in MovesOf(monsters).Where(m => m.Particle != null).DistinctBy(m => m.Particle))
            side.attackFxList.Add(move.IsProjectile ? Projectile(root, move.Particle!) : InPlace(root, move.Particle!, target));
        side.defendFx = Fx(root, "Defesa", BattleSceneFxLooks.Defend(), own);
        side.deathFx = Fx(root, "Desmaio", BattleSceneFxLooks.Death(), own);
        side.healFx = Fx(root, "Cura", BattleSceneFxLooks.Heal(), own);
        side.entryFx = Fx(root, "Entrada", BattleSceneFxLooks.Entry(), own);
        return side;
    }

    // Every move the side's species can learn, so monsters that level up mid-run still find their effect.
    private static IEnumerable<MoveBase> MovesOf(List<Monster> monsters) =>
        monsters.SelectMany(m => m.Base.LearnableMoves).Select(l => l.moveBase).Where(m => m != null).Distinct()!;

    /// <summary>
    /// Copies the template onto the defender's spot and hides it at once, leaving the template
    /// itself untouched.
    /// </summary>
    private static SceneObject InPlace(SceneObject root, SceneObject particle, Vector3 at)
    {
        var fx = SceneObject.Instantiate(particle, at, Quaternion.Identity, root.Transform);
        fx.Name = "Fx_" + particle.Name;
        fx.SetActive(false);
        return fx;
    }

    /// <summary>A launchable copy: the move's effect riding a body that flies forward and explodes on contact.</summary>
    private static SceneObject Projectile(SceneObject root, SceneObject particle)
    {
        var fx = SceneObject.Instantiate(particle, root.Transform);
        fx.Name = "Fx_" + particle.Name;
        // Hidden before the body and collider are added, so the copy does not fly or collide while
        // the scene is being built.
        fx.SetActive(false);
        // The trail has to last for the whole flight, however long the effect normally plays.
        if (fx.GetComponent<ParticleEffect>() is { } trail) trail.loop = true;
        // Whatever the template already carries is kept; the steps below only fill gaps. A
        // velocity of 0 becomes 8, while one of 12 stays 12.
        var projectil = fx.GetComponent<Projectil>() ?? fx.AddComponent<Projectil>();
        if (projectil.Velocity <= 0f) projectil.Velocity = ProjectileSpeed;
        projectil.ExplosionTemplate ??= BattleSceneFxLooks.ExplosionTemplate();
        if (fx.GetComponent<RigidBody>() == null) fx.AddComponent<RigidBody>();
        if (fx.GetComponent<Collider>() == null) fx.AddComponent<SphereCollider>().Radius = 0.25f;
        var core = new SceneObject("Core", fx.Transform).AddComponent<ModelRenderer>();
        core.SetModel(new ModelDefinition { Name = "ProjectileCore", Parts = { new ModelPart { Name = "core", Shape = PrimitiveShape.Sphere, Size = new Vector3(0.32f), Color = new Color(1f, 0.95f, 0.8f) } } });
        core.CastShadow = false;
        return fx;
    }

    /// <summary>
    /// Takes over the given look instead of copying it, so each call needs a freshly made one. The
    /// position is set after the reparenting, which does not preserve the world position.
    /// </summary>
    private static BattleParticles.Fx Fx(SceneObject root, string name, ParticleEffect look, Vector3 at)
    {
        look.SceneObject.Name = name;
        look.Transform.SetParent(root.Transform, keepWorld: false);
        look.Transform.Position = at;
        look.SceneObject.SetActive(false);
        return new BattleParticles.Fx { nome = name, fxParticle = look.SceneObject };
    }

    private static void Area(string tag, Vector3 at)
    {
        var area = new SceneObject(tag) { Tag = tag };
        // Raised by 1 so that the 2.4 high box spans from 0.2 below the spot to 2.2 above it,
        // covering a standing monster.
        area.Transform.Position = at + new Vector3(0f, 1f, 0f);
        var volume = area.AddComponent<BoxCollider>();
        volume.Size = new Vector3(3.4f, 2.4f, 3.4f);
        // As a trigger the volume reports contact without physically stopping what enters it.
        volume.IsTrigger = true;
    }
}
