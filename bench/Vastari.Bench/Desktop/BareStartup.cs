/*
 * Opens a window, presents a single frame and prints the time since process start and the peak
 * memory.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Vastari.Bench.Desktop;

/// <summary>The reference start-up: a bare raylib window presenting one cleared frame.</summary>
internal static class BareStartup
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Vastari bare start");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        // Counting from the process's start time includes the runtime's own start-up. The clock is
        // read after EndDrawing, which swaps the buffers.
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"First frame presented {seconds:0.000} s after the process started."));
        Raylib.CloseWindow();
        Console.WriteLine($"1 frames; peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB.");
        return 0;
    }
}
