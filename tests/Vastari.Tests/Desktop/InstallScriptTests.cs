/*
 * Installs the game's menu entry from a copy of scripts/install in a temporary folder and checks
 * what install.sh wrote. Install puts a small shell script where the game program belongs and
 * points XDG_DATA_HOME at a path inside the temporary folder, so the entry lands there and not in
 * the user's own menu. The tests then read the entry's lines, or have gio launch it and read the
 * ran.txt that the shell script leaves behind. The last test installs nothing and reads the
 * repository's vastari.desktop.
 */
using System.Diagnostics;

namespace Vastari.Tests.Desktop;

/// <summary>
/// scripts/install/install.sh in a folder unpacked anywhere: the menu entry it writes is read back by GLib's own
/// desktop-entry parser (gio launch), which starts a stand-in program that notes where it ran from.
/// </summary>
[Collection(ProcessCollections.Window)]
public sealed class InstallScriptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's entry or ran.txt.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-install-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static readonly string Gio = "/usr/bin/gio";

    private (string Folder, DesktopProcess.Result Run) Install(string folderName, string dataHome)
    {
        var folder = Path.Combine(_dir, folderName);
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Path.Combine(DesktopProcess.RepositoryRoot, "scripts", "install")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var program = Path.Combine(folder, "Vastari.Desktop");
        // When started, the program writes two lines: the path it was called by ($0) and its
        // working directory. The folder name under test reaches it only through these at run time,
        // so odd characters need no escaping here.
        File.WriteAllText(program, $"#!/bin/sh\nprintf '%s\\n' \"$0\" \"$(pwd)\" > '{_dir}/ran.txt'\n");
        // WriteAllText gives the file no execute permission, and without it the entry could not
        // start the program.
        Run("chmod", ["+x", program], new());
        return (folder, Run("sh", [Path.Combine(folder, "install.sh")], new() { ["XDG_DATA_HOME"] = dataHome }));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("with space & ampersand | pipe")]
    [InlineData("quotes \" and ' and back`ticks`")]
    [InlineData("dollar $HOME and back\\slash")]
    public void The_entry_starts_the_game_from_its_folder_whatever_the_folder_is_called(string folderName)
    {
        Assert.True(File.Exists(Gio), "gio (Debian package libglib2.0-bin) reads desktop entries as the menus do");
        var share = Path.Combine(_dir, "share");
        var (folder, install) = Install(folderName, share);
        var entry = Path.Combine(share, "applications", "vastari.desktop");
        Assert.True(install.ExitCode == 0, install.Output + install.Error);
        Assert.Equal($"Added {entry}\n", install.Output);
        // Backslash is the escape character in desktop-entry values, so back\slash must appear as
        // back\\slash; the other folder names contain none and are expected unchanged.
        Assert.Contains($"Icon={folder.Replace("\\", "\\\\")}/vastari.png", File.ReadAllLines(entry));

        var launch = Run(Gio, ["launch", entry], new());
        Assert.True(launch.ExitCode == 0, launch.Output + launch.Error);
        var ran = Path.Combine(_dir, "ran.txt");
        // The launch can return before the program has run, hence the polling for up to 10 s. The
        // shell creates ran.txt before printf fills it, so existence alone is not enough: both
        // lines must be there.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(ran) && File.ReadAllLines(ran).Length == 2, 10_000), "the entry started the program");
        // The first line proves Exec survived the quoting, the second that Path set the working
        // directory.
        Assert.Equal([Path.Combine(folder, "Vastari.Desktop"), folder], File.ReadAllLines(ran));
    }

    [Fact]
    public void A_percent_sign_is_doubled_in_Exec_as_the_format_asks()
    {
        var share = Path.Combine(_dir, "share");
        var (folder, install) = Install("100% jogo", share);
        Assert.True(install.ExitCode == 0, install.Output + install.Error);
        var lines = File.ReadAllLines(Path.Combine(share, "applications", "vastari.desktop"));
        // In Exec a single % begins a field code such as %f, so "100% jogo" has to be written
        // "100%% jogo". Path has no field codes and keeps the single sign, as the next check
        // shows.
        Assert.Contains($"Exec=\"{_dir}/100%% jogo/Vastari.Desktop\"", lines);
        Assert.Contains($"Path={folder}", lines);
    }

    [Fact]
    public void An_entry_that_cannot_be_written_fails_loudly_and_claims_nothing()
    {
        // No directory can be created beneath a regular file, so the script fails here even when
        // run as root, which a read-only folder would not ensure.
        var taken = Path.Combine(_dir, "taken");
        File.WriteAllText(taken, "a file where the data folder belongs");
        var (_, install) = Install("plain", taken);
        Assert.Equal(1, install.ExitCode);
        Assert.Contains("Vastari was not added to the menu", install.Error);
        Assert.DoesNotContain("Added", install.Output);
    }

    [Fact]
    public void The_shipped_entry_points_at_the_folder_the_archive_unpacks_to()
    {
        var lines = File.ReadAllLines(Path.Combine(DesktopProcess.RepositoryRoot, "scripts", "install", "vastari.desktop"));
        Assert.Contains("Exec=\"/opt/vastari-linux-x64/Vastari.Desktop\"", lines);
        Assert.Contains("Path=/opt/vastari-linux-x64", lines);
        Assert.Contains("Icon=/opt/vastari-linux-x64/vastari.png", lines);
    }

    private static DesktopProcess.Result Run(string program, string[] args, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (key, value) in environment) start.Environment[key] = value;
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs; a child that filled an unread pipe would
        // block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(30_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within 30 s.");
        }
        return new DesktopProcess.Result(process.ExitCode, output.Result, error.Result);
    }
}
