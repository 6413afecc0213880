/*
 * Records contact callbacks as text lines with object names and the frame number, so tests can
 * compare who was told, in which order and when. On attaches it to an object and points it at the
 * test's shared list.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Physics;

/// <summary>Writes every contact and trigger call its object gets into a shared journal.</summary>
internal sealed class ContactLog : Component
{
    internal List<string> journal = new();
    internal bool destroyOnContact;

    protected internal override void OnCollisionEnter(Collision collision)
    {
        journal.Add($"{SceneObject.Name} hit {collision.SceneObject.Name} @{GameTime.FrameCount}");
        // Destroys its object after the entry is written, so the contact that caused it is still
        // in the journal.
        if (destroyOnContact) SceneObject.Destroy(SceneObject);
    }

    protected internal override void OnTriggerEnter(Collider other) =>
        journal.Add($"{SceneObject.Name} entered {other.SceneObject.Name} [{other.SceneObject.Tag}] @{GameTime.FrameCount}");

    /// <summary>
    /// Call it before the step under test; until the journal is replaced, entries go to a private
    /// list.
    /// </summary>
    internal static ContactLog On(SceneObject o, List<string> journal)
    {
        var log = o.AddComponent<ContactLog>();
        log.journal = journal;
        return log;
    }
}
