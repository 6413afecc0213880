using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The projectile origin of a battle model, two levels below the model's root: it keeps facing its
/// target, follows its root, and reports itself to its side's effects when it starts.
/// </summary>
public sealed class LookAt : Component
{
    internal Transform? parent;
    internal Transform? target;
    internal Transform? root;
    internal Vector3 offset;

    protected override void Start()
    {
        parent = Transform.Parent?.Parent;
        if (root != null) Transform.Position = root.Position + offset;
        if (parent == null) return;
        if (parent.SceneObject.CompareTag("Enemy")) BattleEvents.EnemyNewProjectilePos(Transform);
        if (parent.SceneObject.CompareTag("Player")) BattleEvents.PlayerNewProjectilePos(Transform);
    }

    protected override void Update() => Aim();

    /// <summary>Turns to the target and follows the root, as every frame does.</summary>
    internal void Aim()
    {
        if (target != null) Transform.LookAt(target.Position);
        if (root != null) Transform.Position = root.Position + offset;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("EnemyArea")) SceneObject.Tag = "PlayerProjectilePos";
        else if (other.SceneObject.CompareTag("PlayerArea")) SceneObject.Tag = "EnemyProjectilePos";
    }
}
