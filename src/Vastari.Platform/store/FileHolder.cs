namespace Vastari.Platform;

/// <summary>Another process that has a file open, as far as the system lets this one see (Linux: its /proc).</summary>
/// <param name="Pid">The process id.</param>
/// <param name="Name">The program's name.</param>
/// <param name="IsThisGame">True when that program is a copy of this game.</param>
public sealed record FileHolder(int Pid, string Name, bool IsThisGame)
{
    /// <summary>
    /// The first other process found with <paramref name="path"/> open — else this one, when it holds the file
    /// itself (a second store opened in the same game) — or null where that cannot be known.
    /// </summary>
    public static FileHolder? Of(string path)
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc")) return null;
        var full = Path.GetFullPath(path);
        var self = Environment.ProcessId;
        FileHolder? itself = null;
        foreach (var process in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(process), out var pid)) continue;
            try
            {
                if (!Directory.EnumerateFileSystemEntries(Path.Combine(process, "fd")).Any(fd => new FileInfo(fd).LinkTarget == full)) continue;
                var name = File.ReadAllText(Path.Combine(process, "comm")).Trim();
                if (pid == self) itself = new FileHolder(pid, name, IsThisGame: true);
                else return new FileHolder(pid, name, IsGame(File.ReadAllText(Path.Combine(process, "cmdline"))));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A process of another user, or one that has just ended: it cannot be looked into.
            }
        }
        return itself;
    }

    // The game's programs and assemblies are all named "Vastari.…" (the executable, or a .dll run by dotnet).
    private static bool IsGame(string commandLine) =>
        commandLine.Split('\0').Any(part => Path.GetFileName(part).StartsWith("Vastari.", StringComparison.Ordinal));
}
