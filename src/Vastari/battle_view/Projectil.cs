using Vastari.Platform;

/// <summary>
/// Flies a launched projectile copy along its forward axis and explodes it at its first contact. The
/// physics step moves it; a projectile that touches nothing flies on until the scene ends.
/// </summary>
public sealed class Projectil : Component
{
    internal SceneObject? ExplosionTemplate;
    internal float DestroyExplosion = 4f;
    internal float DestroyChildren = 2f;
    internal float Velocity;
    private RigidBody rb = null!;

    protected override void Start()
    {
        rb = GetComponent<RigidBody>()!;
        rb.Velocity = Transform.Forward * Velocity;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (ExplosionTemplate != null)
        {
            var explosion = SceneObject.Instantiate(ExplosionTemplate, Transform.Position, ExplosionTemplate.Transform.Rotation);
            SceneObject.Destroy(explosion, DestroyExplosion);
        }
        foreach (var child in Transform.Children) SceneObject.Destroy(child.SceneObject, DestroyChildren);
        SceneObject.Destroy(SceneObject);
    }
}
