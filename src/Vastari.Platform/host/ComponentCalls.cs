namespace Vastari.Platform;

/// <summary>How engine systems call the components of one object (contacts, triggers, pointer calls).</summary>
internal static class ComponentCalls
{
    /// <summary>
    /// Calls every component of <paramref name="target"/> that is enabled and active, in the order they
    /// were added; one that throws is logged and the others still get the call.
    /// </summary>
    internal static void Send(SceneObject target, Action<Component> call, string what)
    {
        if (!target.IsAlive || !target.ActiveInHierarchy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsRunning) continue;
            try { call(c); }
            catch (Exception e) { Log.Error($"{c.Describe()} failed in {what} (frame {GameTime.FrameCount}): {e}"); }
        }
    }
}
