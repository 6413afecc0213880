using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Audio;

/// <summary>
/// Sends raylib's own log lines into the game's log instead of the terminal: errors as errors, warnings as
/// information, the rest as debug lines. While <see cref="Capture"/> runs, lines are kept for the caller to
/// fold into a message of its own.
/// </summary>
internal static unsafe class RaylibLog
{
    private static readonly object _gate = new();
    private static List<string>? _captured;
    private static bool _installed;

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    /// <summary>Runs <paramref name="action"/> and returns raylib's lines written meanwhile, none of which reach the log.</summary>
    public static List<string> Capture(Action action)
    {
        var lines = new List<string>();
        lock (_gate) _captured = lines;
        try
        {
            action();
        }
        finally
        {
            lock (_gate) _captured = null;
        }
        return lines;
    }

    // raylib may write from its audio thread too.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        lock (_gate)
        {
            if (_captured != null)
            {
                _captured.Add(message);
                return;
            }
        }
        Log.Write((TraceLogLevel)level switch
        {
            >= TraceLogLevel.Error => LogLevel.Error,
            TraceLogLevel.Warning => LogLevel.Info,
            _ => LogLevel.Debug,
        }, "raylib: " + message);
    }
}
