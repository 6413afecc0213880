namespace Vastari.Endurance;

/// <summary>What a soak compares with its baseline: every hook's handler count, the live scene objects and the managed heap after a full collection.</summary>
public sealed record SoakSnapshot(IReadOnlyDictionary<string, int> Hooks, int LiveObjects, long ManagedBytes)
{
    public static SoakSnapshot Take(Vastari.Platform.GameHost host)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new SoakSnapshot(HookCensus.Take(), host.World.AllObjects(true).Count(), GC.GetTotalMemory(forceFullCollection: true));
    }
}
