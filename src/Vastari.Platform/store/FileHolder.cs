namespace Vastari.Platform;

/// <summary>A process that has a file open, as far as the system lets this one see (Linux: its /proc).</summary>
/// <param name="Pid">The process id.</param>
/// <param name="Name">The program's name.</param>
/// <param name="CommandLine">Its command line, word by word (empty when it cannot be read).</param>
/// <param name="IsThisProcess">True when it is this very process (a second store opened in the same run).</param>
public sealed record FileHolder(int Pid, string Name, IReadOnlyList<string> CommandLine, bool IsThisProcess)
{
    /// <summary>
    /// The first other process found with <paramref name="path"/> open — else this one, when it holds the file
    /// itself — or null where that cannot be known.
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
                var command = File.ReadAllText(Path.Combine(process, "cmdline")).Split('\0', StringSplitOptions.RemoveEmptyEntries);
                var holder = new FileHolder(pid, name, command, pid == self);
                if (pid == self) itself = holder;
                else return holder;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A process of another user, or one that has just ended: it cannot be looked into.
            }
        }
        return itself;
    }
}
