using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One side's battle effects: finds a move's effect among the side's attack effects by name and shows it
/// in place, or launches a copy from the side's projectile origin; shows the defence, death, heal and entry
/// effects on the hooks of its side. It only ever shows effects; each one hides itself when it has played.
/// </summary>
public sealed partial class BattleParticles : Component
{
    internal float delay;
    internal List<Move> moveList = new();
    internal List<SceneObject> attackFxList = new();
    private SceneObject? effect;
    internal Fx defendFx;
    internal Fx deathFx;
    internal Fx healFx;
    internal Fx entryFx;
    internal bool isplayer;
    private Transform? projectilPos;

    /// <summary>The effect chosen for the attack under way; null between attacks.</summary>
    internal SceneObject? Effect => effect;

    /// <summary>This side's projectile origin; null once the model carrying it is gone.</summary>
    internal Transform? ProjectilPos => projectilPos != null && projectilPos.SceneObject.IsAlive ? projectilPos : null;

    protected override void OnEnable()
    {
        if (isplayer)
        {
            Subscribe(() => ref BattleEvents.OnPlayerAttack, PlayerAttack);
            Subscribe(() => ref BattleEvents.OnPlayerHeal, HealFx);
            Subscribe(() => ref BattleEvents.OnMonsterDie, DeathFx);
            Subscribe(() => ref BattleEvents.OnPlayerNewProjectilePos, SetProjectilePos);
            Subscribe(() => ref BattleEvents.OnChangeBattleMonster, ChangePlayerMonster);
        }
        else
        {
            Subscribe(() => ref BattleEvents.OnEnemyAttack, PlayerAttack);
            Subscribe(() => ref BattleEvents.OnEnemyDie, DeathFx);
            Subscribe(() => ref BattleEvents.OnEnemyNewProjectilePos, SetProjectilePos);
            Subscribe(() => ref BattleEvents.OnChangeBattleEnemy, ChangeEnemyMonster);
        }
        Subscribe(() => ref BattleEvents.OnDefend, DefendFX);
        Subscribe(() => ref BattleEvents.OnStartBattle, PresentationFX);
    }

    /// <summary>Shows a move's effect: the first attack effect whose name contains the move's particle name.</summary>
    public void PlayerAttack(Move _currentMove)
    {
        var particle = _currentMove.Base.Particle;
        var match = particle == null ? null : attackFxList.FirstOrDefault(fx => fx.Name.Contains(particle.Name, StringComparison.Ordinal));
        if (match == null)
        {
            Log.Error("Nao encontrou o effeito com o nome passado");
            return;
        }
        effect = match;
        if (!_currentMove.Base.IsProjectile)
        {
            StartSequence(ActiveParticle());
            return;
        }
        if (ProjectilPos is not { } origin)
        {
            Log.Error("Não encontrou a posiçao para o projetil");
            return;
        }
        CreateProjectile(origin, effect);
    }

    /// <summary>Copies <paramref name="_particle"/> at the origin's pose now and shows the copy after <see cref="delay"/>.</summary>
    public void CreateProjectile(Transform _target, SceneObject _particle)
    {
        effect = SceneObject.Instantiate(_particle, _target.Position, _target.Rotation);
        StartSequence(ActiveParticle());
    }

    public IEnumerator ActiveParticle()
    {
        yield return Wait.Seconds(delay);
        effect?.SetActive(true);
        effect = null;
    }

    public void DefendFX(BattleUnit _unit)
    {
        if (isplayer == _unit.IsPlayerUnit) StartSequence(Defend());
    }

    public IEnumerator Defend()
    {
        Show(defendFx);
        yield return Wait.Seconds(delay);
    }

    /// <summary>Plays this side's defence effect for any unit; only an authored binding calls it.</summary>
    public void EnemyDefendFx(BattleUnit _unit) => StartSequence(Defend());

    private void SetProjectilePos(Transform _pos) => projectilPos = _pos;

    private void PresentationFX() => StartSequence(Presentation());

    private void ChangePlayerMonster(Monster m) => StartSequence(Presentation());

    private void ChangeEnemyMonster(Monster m) => StartSequence(Presentation());

    private void DeathFx() => Show(deathFx);

    private void HealFx(int value)
    {
        Log.Info("CURA");
        Show(healFx);
    }

    private IEnumerator Presentation()
    {
        yield return Wait.Seconds(delay);
        Show(entryFx);
    }

    private static void Show(Fx fx) => fx.fxParticle?.SetActive(true);
}
