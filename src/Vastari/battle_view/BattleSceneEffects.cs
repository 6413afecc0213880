using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Each side's battle effects: one attack effect per particle template its monsters' moves use (shown on
/// the defender, its burst timed to land with the damage number, or launched as a projectile with a core in
/// its element's colour, a body, a collider and its explosion), the defence, faint, heal and entry effects on
/// its own monster, the flourishes of a critical or (in)effective hit on it, and the trigger areas
/// "PlayerArea" and "EnemyArea".
/// </summary>
internal static class BattleSceneEffects
{
    private const float EffectDelay = 0.3f;

    /// <summary>How much sooner than the number an in-place burst starts, so its brightest moment meets it.</summary>
    private const float BurstLead = 0.06f;

    public static List<BattleParticles> Build(EnemyPartyData? enemies, BattleSceneAssets assets, BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var playerMonsters = SaveData.Instance?.Party ?? new List<Monster>();
        var enemyMonsters = enemies?.EnemyMonsters ?? new List<Monster>();
        foreach (var monster in playerMonsters.Concat(enemyMonsters)) BattleSceneModels.EnsureOrigin(monster.Base.MonsterModel);
        Area("PlayerArea", BattleSceneArena.PlayerSpot);
        Area("EnemyArea", BattleSceneArena.EnemySpot);
        var explosions = new Dictionary<EffectDefinition, SceneObject>();
        Flourish("Player", enemySide: false, attacker: enemyUnit, BattleSceneArena.PlayerSpot, assets.SideEffects.Hits);
        Flourish("Enemy", enemySide: true, attacker: playerUnit, BattleSceneArena.EnemySpot, assets.SideEffects.Hits);
        Swap(playerUnit, BattleSceneArena.PlayerSpot);
        return
        [
            Side("PlayerEffects", isPlayer: true, playerMonsters, BattleSceneArena.PlayerSpot, BattleSceneArena.EnemySpot, assets, explosions),
            Side("EnemyEffects", isPlayer: false, enemyMonsters, BattleSceneArena.EnemySpot, BattleSceneArena.PlayerSpot, assets, explosions),
        ];
    }

    private static BattleParticles Side(string name, bool isPlayer, List<Monster> monsters, Vector3 own, Vector3 target,
        BattleSceneAssets assets, Dictionary<EffectDefinition, SceneObject> explosions)
    {
        var root = new SceneObject(name);
        var side = root.AddComponent<BattleParticles>();
        side.isplayer = isPlayer;
        side.delay = EffectDelay;
        // The number shows when the damage lands, two action delays after the attack; the effect is shown one effect delay in.
        var burst = Math.Max(0f, 2f * assets.Settings.actionDelay - EffectDelay - BurstLead);
        foreach (var move in MovesOf(monsters).Where(m => m.Particle != null).DistinctBy(m => m.Particle))
        {
            var particle = move.Particle!;
            side.attackFxList.Add(move.IsProjectile
                ? Projectile(root, move, assets.Effects.GetValueOrDefault(particle.Name), explosions)
                : InPlace(root, particle, target, burst));
        }
        var fx = assets.SideEffects;
        side.defendFx = Fx(root, "Defesa", fx.Defend, own);
        side.deathFx = Fx(root, "Desmaio", fx.Death, own);
        side.healFx = Fx(root, "Cura", fx.Heal, own);
        side.entryFx = Fx(root, "Entrada", fx.Entry, own);
        return side;
    }

    // Every move the side's species can learn, so a monster that levels up between battles still finds its effect.
    private static IEnumerable<MoveBase> MovesOf(List<Monster> monsters) =>
        monsters.SelectMany(m => m.Base.LearnableMoves).Select(l => l.Base).Distinct();

    /// <summary>An inactive copy of an effect, named so that it contains the effect's name, standing at <paramref name="at"/>.</summary>
    private static SceneObject Copy(SceneObject root, SceneObject particle, string name, Vector3 at)
    {
        var fx = SceneObject.Instantiate(particle, at, Quaternion.Identity, root.Transform);
        fx.Name = name;
        fx.SetActive(false);
        return fx;
    }

    /// <summary>An effect shown on the defender whose particles start <paramref name="burst"/> seconds after it is shown.</summary>
    private static SceneObject InPlace(SceneObject root, SceneObject particle, Vector3 at, float burst)
    {
        var fx = Copy(root, particle, "Fx_" + particle.Name, at);
        if (fx.GetComponent<ParticleEffect>() is { } effect) effect.StartDelay = burst;
        return fx;
    }

    /// <summary>A launchable copy: the move's effect riding a body that flies forward and explodes on contact.</summary>
    private static SceneObject Projectile(SceneObject root, MoveBase move, EffectDefinition? definition, Dictionary<EffectDefinition, SceneObject> explosions)
    {
        var fx = Copy(root, move.Particle!, "Fx_" + move.Particle!.Name, Vector3.Zero);
        // The trail keeps emitting while it flies; the contact removes it.
        if (fx.GetComponent<ParticleEffect>() is { } trail) trail.Loop = true;
        var projectil = fx.AddComponent<Projectil>();
        projectil.Velocity = definition?.Velocity ?? 0f;
        if (definition?.Explosion is { } explosion)
        {
            if (!explosions.TryGetValue(explosion, out var template)) explosions[explosion] = template = Shown(explosion);
            projectil.ExplosionTemplate = template;
        }
        fx.AddComponent<RigidBody>();
        fx.AddComponent<SphereCollider>().Radius = 0.25f;
        var core = new SceneObject("Core", fx.Transform).AddComponent<ModelRenderer>();
        var (coreColor, glow, _) = ElementPalette.For(move.Type);
        core.SetModel(new ModelDefinition
        {
            Name = "ProjectileCore" + move.Type,
            Parts =
            {
                new ModelPart { Name = "core", Shape = PrimitiveShape.Sphere, Size = new Vector3(0.34f), Color = coreColor },
                new ModelPart { Name = "glint", Shape = PrimitiveShape.Sphere, Size = new Vector3(0.14f), Position = new Vector3(-0.06f, 0.08f, -0.1f), Color = glow },
            },
        });
        core.CastShadow = false;
        return fx;
    }

    /// <summary>A template of an effect that plays as soon as a copy is made (the content's own templates start hidden).</summary>
    private static SceneObject Shown(EffectDefinition effect)
    {
        var template = SceneObject.CreateTemplate(effect.Name);
        var particles = template.AddComponent<ParticleEffect>();
        foreach (var emitter in effect.Emitters) particles.AddEmitter(emitter);
        return template;
    }

    /// <summary>The flourishes shown on the monster at <paramref name="at"/> when it is hit, read from <paramref name="attacker"/>.</summary>
    private static void Flourish(string side, bool enemySide, BattleUnit attacker, Vector3 at, HitFlourishes effects)
    {
        var root = new SceneObject(side + "HitFlourish");
        var flourish = root.AddComponent<HitFlourish>();
        flourish.enemySide = enemySide;
        flourish.attacker = attacker;
        flourish.critical = Copy(root, effects.Critical.Template, side + "Critico", at);
        flourish.superEffective = Copy(root, effects.SuperEffective.Template, side + "SuperEficaz", at);
        flourish.notEffective = Copy(root, effects.NotEffective.Template, side + "PoucoEficaz", at);
    }

    /// <summary>The switch's recall and arrival effects on the player's spot, one pair per element in its colours.</summary>
    private static void Swap(BattleUnit playerUnit, Vector3 at)
    {
        var root = new SceneObject("SwapFlourish");
        var swap = root.AddComponent<SwapFlourish>();
        swap.playerUnit = playerUnit;
        foreach (var type in Enum.GetValues<MonsterType>())
        {
            var (core, glow, deep) = ElementPalette.For(type);
            swap.recall[type] = Effect(root, "Recolher" + type, at,
                // A column rising from the monster, done before its model goes half a second after the switch.
                new ParticleEmitter { Kind = EmitterKind.Ring, Count = 40, LifetimeMin = 0.3f, LifetimeMax = 0.45f, SpeedMin = -1.6f, SpeedMax = -1.2f,
                    StartSize = 0.32f, EndSize = 0.04f, StartColor = glow, EndColor = deep with { A = 0f }, Radius = 0.9f, Gravity = -6f, Offset = new Vector3(0f, 0.2f, 0f) },
                new ParticleEmitter { Kind = EmitterKind.Burst, Count = 36, Delay = 0.05f, LifetimeMin = 0.25f, LifetimeMax = 0.4f, SpeedMin = 1.5f, SpeedMax = 3f,
                    StartSize = 0.28f, EndSize = 0.02f, StartColor = core, EndColor = glow with { A = 0f }, Radius = 0.4f, Spread = 25f, Offset = new Vector3(0f, 0.6f, 0f) });
            swap.arrival[type] = Effect(root, "Chegada" + type, at,
                new ParticleEmitter { Kind = EmitterKind.Ring, Count = 36, LifetimeMin = 0.4f, LifetimeMax = 0.6f, SpeedMin = 2f, SpeedMax = 3f,
                    StartSize = 0.18f, EndSize = 0.02f, StartColor = glow, EndColor = core with { A = 0f }, Radius = 0.3f, Offset = new Vector3(0f, 0.1f, 0f) },
                new ParticleEmitter { Kind = EmitterKind.Burst, Count = 24, Delay = 0.05f, LifetimeMin = 0.35f, LifetimeMax = 0.6f, SpeedMin = 1f, SpeedMax = 2.2f,
                    StartSize = 0.2f, EndSize = 0.02f, StartColor = core, EndColor = deep with { A = 0f }, Radius = 0.2f, Offset = new Vector3(0f, 0.7f, 0f) });
        }
    }

    private static SceneObject Effect(SceneObject root, string name, Vector3 at, params ParticleEmitter[] emitters)
    {
        var fx = new SceneObject(name, root.Transform);
        fx.Transform.Position = at;
        var particles = fx.AddComponent<ParticleEffect>();
        foreach (var emitter in emitters) particles.AddEmitter(emitter);
        fx.SetActive(false);
        return fx;
    }

    private static BattleParticles.Fx Fx(SceneObject root, string name, EffectDefinition effect, Vector3 at) =>
        new() { nome = name, fxParticle = Copy(root, effect.Template, name, at) };

    private static void Area(string tag, Vector3 at)
    {
        var area = new SceneObject(tag) { Tag = tag };
        area.Transform.Position = at + new Vector3(0f, 1f, 0f);
        var volume = area.AddComponent<BoxCollider>();
        volume.Size = new Vector3(3.4f, 2.4f, 3.4f);
        volume.IsTrigger = true;
    }
}
