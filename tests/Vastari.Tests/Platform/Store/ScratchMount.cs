using System.Diagnostics;

namespace Vastari.Tests.Platform.Store;

/// <summary>
/// A mount over a test folder: read-only (this test run is root, and root ignores a folder's permission
/// bits, so only a read-only mount really refuses writes) or a small tmpfs that can be filled up.
/// </summary>
internal sealed class ScratchMount : IDisposable
{
    private static readonly Lazy<string?> _unavailable = new(Probe);
    private readonly string _folder;

    private ScratchMount(string folder)
    {
        _folder = folder;
    }

    /// <summary>Why mounts cannot be made here, or null when they can.</summary>
    public static string? Unavailable => _unavailable.Value;

    public static ScratchMount ReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        var mount = new ScratchMount(folder);
        try
        {
            Run("mount", "-o", "remount,ro,bind", folder);
        }
        catch
        {
            mount.Dispose();
            throw;
        }
        return mount;
    }

    /// <summary>Mounts a tmpfs of <paramref name="kilobytes"/> over the (empty) folder.</summary>
    public static ScratchMount SmallDisk(string folder, int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        return new ScratchMount(folder);
    }

    public void Dispose() => Run("umount", _folder);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "read-only bind mounts are a Linux facility";
        var probe = Directory.CreateTempSubdirectory("vastari-mount-probe-").FullName;
        try
        {
            using (ReadOnly(probe))
            {
                try
                {
                    File.WriteAllText(Path.Combine(probe, "x"), "x");
                    return "a read-only bind mount still accepted a write";
                }
                catch (IOException)
                {
                    return null;
                }
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"cannot make a read-only bind mount here (needs root with mount rights): {e.Message}";
        }
        finally
        {
            Directory.Delete(probe, recursive: true);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error.Trim()}");
    }
}
