using System.Diagnostics;

namespace Vastari.Endurance;

/// <summary>The process's memory at one moment: the managed heap after a full collection, and the resident set.</summary>
public sealed record ProcessMemory(long ManagedBytes, long ResidentBytes)
{
    public static ProcessMemory Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new ProcessMemory(GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
    }

    public override string ToString() => $"managed {ManagedBytes / 1048576.0:F1} MiB, resident {ResidentBytes / 1048576.0:F1} MiB";
}
