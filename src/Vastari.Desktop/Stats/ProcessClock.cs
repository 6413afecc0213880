using System.Diagnostics;

namespace Vastari.Desktop.Stats;

/// <summary>Seconds since the operating system started this process (runtime start-up included).</summary>
internal static class ProcessClock
{
    private static readonly DateTime Started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static double SecondsSinceStart() => SecondsAt(DateTime.UtcNow);

    public static double SecondsAt(DateTime utc) => (utc - Started).TotalSeconds;
}
