using System.Numerics;

namespace Vastari.Platform;

/// <summary>Delivers the contacts and trigger overlaps that began in a step to both sides.</summary>
internal static class ContactDispatch
{
    /// <summary>Sends every event and empties the list; a side hidden or destroyed by an earlier call gets nothing.</summary>
    internal static void Deliver(List<ContactEvent> events)
    {
        if (events.Count == 0) return;
        var pending = events.ToArray();
        events.Clear();
        foreach (var e in pending)
        {
            if (e.Trigger)
            {
                Send(e.A, c => c.OnTriggerEnter(e.B), e.B, "OnTriggerEnter");
                Send(e.B, c => c.OnTriggerEnter(e.A), e.A, "OnTriggerEnter");
            }
            else
            {
                var relative = Velocity(e.A) - Velocity(e.B);
                Send(e.A, c => c.OnCollisionEnter(new Collision(e.B, e.Point, relative)), e.B, "OnCollisionEnter");
                Send(e.B, c => c.OnCollisionEnter(new Collision(e.A, e.Point, -relative)), e.A, "OnCollisionEnter");
            }
        }
    }

    private static Vector3 Velocity(Collider c) => c.AttachedRigidBody?.Velocity ?? default;

    // To the collider's object and, when the body sits on a parent, to the body's object too.
    private static void Send(Collider self, Action<Component> call, Collider other, string what)
    {
        if (!Live(self) || !Live(other)) return;
        var target = self.SceneObject;
        ComponentCalls.Send(target, call, what);
        var bodyObject = self.AttachedRigidBody?.SceneObject;
        if (bodyObject != null && bodyObject != target) ComponentCalls.Send(bodyObject, call, what);
    }

    private static bool Live(Collider c) => c.IsRunning && c.SceneObject.IsAlive && c.SceneObject.ActiveInHierarchy;
}
