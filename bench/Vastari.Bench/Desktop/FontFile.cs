using System.Diagnostics;

namespace Vastari.Bench.Desktop;

/// <summary>The system sans font both loops draw their labels with.</summary>
internal static class FontFile
{
    public static string Find()
    {
        using var p = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans"]) { RedirectStandardOutput = true })!;
        var file = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        return file;
    }
}
