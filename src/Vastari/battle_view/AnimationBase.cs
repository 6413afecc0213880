using System.Collections;
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A side's model holder: builds the 3D model of the monster on its battle unit as a child, swaps it when
/// the monster changes and plays its animations by trigger. It only reacts to battle hooks; the battle's
/// timing never waits for it. The two sides differ only in the hooks they answer and how a model leaves.
/// </summary>
public abstract class AnimationBase : Component
{
    public static readonly int Attack1 = Animator.StringToHash("attack1");
    public static readonly int Attack2 = Animator.StringToHash("attack2");
    public static readonly int Attack3 = Animator.StringToHash("attack3");
    public static readonly int Attack4 = Animator.StringToHash("attack4");

    /// <summary>Seconds from the start or a change of monster to its model being shown.</summary>
    public const float ModelDelay = 1f;

    internal BattleSystem? battleSystem;
    internal BattleUnit? battleUnit;
    private Animator? animator;
    internal float animDamageDelay;
    internal float respawnDelay;
    internal SceneObject? camFx;
    /// <summary>What the model's projectile origin aims at; without it the origin looks where the model does.</summary>
    internal Transform? aimAt;
    /// <summary>The side's projectile origin while it shows no model; each model's own origin replaces it when that model starts.</summary>
    internal LookAt? originStandIn;

    /// <summary>The controller of the model built last; null before the first model.</summary>
    internal Animator? CurrentAnimator => animator;

    protected override void OnEnable()
    {
        if (battleUnit == null || battleSystem == null)
            Log.Error($"{Describe()}: both battleUnit and battleSystem must be set.");
        Subscribe(() => ref BattleEvents.OnStartBattle, StartBattle);
        SubscribeSide();
    }

    /// <summary>Subscribes this side's handlers, after <see cref="BattleEvents.OnStartBattle"/>, while it is enabled.</summary>
    protected abstract void SubscribeSide();

    /// <summary>Plays the attack animation of the move's animation id (0 to 3); other ids play none.</summary>
    public void AttackingAnimations(Move _currentMove)
    {
        var trigger = _currentMove.Base.Id switch
        {
            0 => Attack1,
            1 => Attack2,
            2 => Attack3,
            3 => Attack4,
            _ => (int?)null,
        };
        if (trigger is { } id) SetTrigger(id);
    }

    /// <summary>Starts the hit reaction, <see cref="animDamageDelay"/> after the opponent's attack.</summary>
    public void TakeDamage(Move _move) => StartSequence(Damage());

    /// <summary>(Re)creates the side's model <see cref="ModelDelay"/> from now, from the unit's model at that moment.</summary>
    public IEnumerator GetCurrentPlayer()
    {
        yield return Wait.Seconds(ModelDelay);
        foreach (var child in Transform.Children.ToList()) SceneObject.Destroy(child.SceneObject);
        if (battleUnit?.model == null) yield break;
        // The holder's local rotation becomes the model's world rotation, whatever the holder's parent does.
        var copy = SceneObject.Instantiate(battleUnit.model, Transform.Position, Transform.LocalRotation, Transform);
        animator = copy.GetComponentInChildren<Animator>();
        if (aimAt != null && copy.GetComponentInChildren<LookAt>() is { } origin) origin.target = aimAt;
        copy.Tag = battleUnit.IsPlayerUnit ? "Player" : "Enemy";
    }

    public void Celebrate() => StartSequence(StartCelebrate());

    public void Die() => SetTrigger("die");

    /// <summary>Shows the camera effect for one second; started only by authored triggers.</summary>
    public IEnumerator CameraAnim()
    {
        camFx?.SetActive(true);
        yield return Wait.Seconds(1f);
        camFx?.SetActive(false);
    }

    /// <summary>Removes the holder's first child, if it has one; the stand-in origin takes over until the next model starts.</summary>
    protected void RemoveFirstChild()
    {
        if (Transform.ChildCount > 0) SceneObject.Destroy(Transform.GetChild(0).SceneObject);
        ReportStandInOrigin();
    }

    /// <summary>
    /// The battle does not wait for the models: a side can attack before its first model is built, or between a
    /// fallen model's removal and the next one's. So while it shows none, its projectiles leave from a stand-in
    /// placed where the unit's model will carry its origin, aimed the same way.
    /// </summary>
    private void ReportStandInOrigin()
    {
        var template = battleUnit?.model;
        var origin = template?.GetComponentInChildren<LookAt>(includeInactive: true);
        if (originStandIn == null || template == null || origin == null) return;
        // Where GetCurrentPlayer will put the copy: the holder's position, its local rotation as the world rotation.
        var model = template.Transform;
        var rotation = Transform.LocalRotation;
        var local = model.InverseTransformPoint(origin.Transform.Position) * model.LocalScale * Transform.LossyScale;
        var stand = originStandIn.Transform;
        stand.Position = Transform.Position + Vector3.Transform(local, rotation);
        stand.Rotation = rotation * Quaternion.Inverse(model.Rotation) * origin.Transform.Rotation;
        originStandIn.target = aimAt ?? origin.target;
        originStandIn.Aim();
        if (battleUnit!.IsPlayerUnit) BattleEvents.PlayerNewProjectilePos(stand);
        else BattleEvents.EnemyNewProjectilePos(stand);
    }

    private void StartBattle()
    {
        ReportStandInOrigin();
        StartSequence(GetCurrentPlayer());
    }

    private IEnumerator Damage()
    {
        yield return Wait.Seconds(animDamageDelay);
        SetTrigger("damage");
    }

    private IEnumerator StartCelebrate()
    {
        yield return Wait.Seconds(1f);
        SetTrigger("celebrate");
    }

    private void SetTrigger(int id)
    {
        if (animator != null && animator.IsAlive) animator.SetTrigger(id);
    }

    private void SetTrigger(string name)
    {
        if (animator != null && animator.IsAlive) animator.SetTrigger(name);
    }
}
