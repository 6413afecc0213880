/*
 * Builds the Linux archive with scripts/publish.sh, unpacks it into a temporary folder and tests
 * that copy instead of the ordinary build output. The single test works in order, each step
 * needing the one before: publish, unpack, inspect the files, start the game to photograph the egg
 * screen, then play it through with WholeGame. Run starts the command-line tools, while
 * DesktopProcess.Run starts the game under Xvfb with a reduced environment. Screenshot decodes
 * both the icon and the frame for the colour checks.
 */
using System.Diagnostics;

namespace Vastari.Tests.Desktop;

/// <summary>What players install: scripts/publish.sh's self-contained, trimmed Linux build, unpacked, started under Xvfb and played through the whole game.</summary>
[Collection(ProcessCollections.PublishedBuild)]
[Trait("Category", "Slow")]
public sealed class PublishedBuildTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-publish-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Accepts a range of dark purples instead of one exact colour: (60, 30, 90) passes, grey (80,
    /// 80, 80) fails because blue must lead green by more than 15, and a pale lilac with blue at
    /// 220 fails the upper limit. The sums are done in int, so a high green value cannot wrap
    /// round.
    /// </summary>
    private static bool Purple((byte R, byte G, byte B) p) => p.B > p.G + 15 && p.R > p.G && p.B < 160;

    [XvfbFact]
    public void The_linux_archive_unpacks_into_a_trimmed_game_with_its_content_font_icon_and_desktop_entry_that_starts_on_the_egg_screen_and_plays_the_whole_game()
    {
        var dist = Path.Combine(_dir, "dist");
        var publish = Run("bash", Path.Combine(DesktopProcess.RepositoryRoot, "scripts", "publish.sh"), dist, "linux-x64");
        Assert.True(publish.ExitCode == 0, $"publish failed: {publish.Output}");
        var unpacked = Path.Combine(_dir, "unpacked");
        // tar -C changes into the folder and does not create it, so it must exist first.
        Directory.CreateDirectory(unpacked);
        var tar = Run("tar", "-C", unpacked, "-xzf", Path.Combine(dist, "vastari-linux-x64.tar.gz"));
        Assert.True(tar.ExitCode == 0, tar.Output);

        var game = Path.Combine(unpacked, "vastari-linux-x64");
        Assert.True(File.Exists(Path.Combine(game, "content", "monsters.json")), "the content travels with the program");
        // libcoreclr.so is the .NET runtime itself; a framework-dependent build would not carry
        // it.
        Assert.True(File.Exists(Path.Combine(game, "libcoreclr.so")), "the runtime travels with the program (self-contained)");
        Assert.True(File.Exists(Path.Combine(game, "fonts", "DejaVuSans.ttf")), "the game's font travels with it");
        Assert.Contains("Bitstream Vera", File.ReadAllText(Path.Combine(game, "fonts", "DejaVuSans-LICENCE.txt")));
        // Adds up file lengths, not disk blocks, in units of 1,048,576 bytes, so the limit of 45
        // is 47,185,920 bytes.
        var megabytes = Directory.EnumerateFiles(game, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) / (1024.0 * 1024.0);
        Assert.True(megabytes <= 45, $"the unpacked game takes {megabytes:0.0} MB; trimmed it fits in 45 MB");
        var entry = File.ReadAllLines(Path.Combine(game, "vastari.desktop"));
        Assert.Contains("[Desktop Entry]", entry);
        Assert.Contains("Name=Vastari", entry);
        // These are the fixed /opt paths of the entry as shipped, not the temporary folder it was
        // unpacked to; install.sh has not been run here.
        Assert.Contains("Exec=\"/opt/vastari-linux-x64/Vastari.Desktop\"", entry);
        Assert.Contains("Icon=/opt/vastari-linux-x64/vastari.png", entry);
        var icon = Screenshot.Load(Path.Combine(game, "vastari.png"));
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        Assert.True(icon.DistinctColours() > 4, "the icon is painted, not blank");

        var shot = Path.Combine(_dir, "egg.png");
        var script = Path.Combine(_dir, "script.txt");
        // The extra second lets the screen settle before the picture is taken, and quit ends the
        // run so that its exit code can be checked.
        File.WriteAllLines(script, ["wait for EggScreen", "wait 1s", $"screenshot {shot}", "quit"]);
        // No .NET of the machine's is offered to the published program: it must bring its own.
        var ownRuntime = new Dictionary<string, string?> { ["DOTNET_ROOT"] = null, ["PATH"] = "/usr/bin:/bin" };
        var program = Path.Combine(game, "Vastari.Desktop");
        var run = DesktopProcess.Run(["--data-dir", Path.Combine(_dir, "data"), "--seed", "5", "--script", script], xvfb: true,
            environment: ownRuntime, program: program);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var egg = Screenshot.Load(shot);
        Assert.Equal((1280, 720), (egg.Width, egg.Height));
        Assert.True(egg.DistinctColours() > 500, $"the frame looks blank: {egg.DistinctColours()} colours");
        // The rectangle is given in fractions of the frame: its columns run from 64 to 255 of
        // 1280. More than nine tenths of it must be purple, which leaves room for some decoration.
        Assert.True(egg.Share(Purple, 0.05, 0.2, 0.25, 0.7) > 0.9, "the egg screen's purple background fills its left side");
        // The threshold is far lower here because the rectangle, columns 563 to 715, also takes in
        // background around the egg.
        Assert.True(egg.Share(p => p.R > 230 && p.G > 210 && p.B > 150, 0.44, 0.36, 0.56, 0.66) > 0.3, "the cream egg stands in the middle");

        // What players get is what was tested: the whole game once more, with this build.
        var (shots, data) = WholeGame.Play(Path.Combine(_dir, "whole"), program, ownRuntime);
        // These checks need the finished playthrough: shots are its pictures, and data is the
        // folder that holds its vastari.log, read below.
        WholeGame.CheckShots(shots);
        WholeGame.CheckStore(data);
        // What the trimmer removed and the game reached by reflection (a method called by name) is logged as an error.
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(data, "vastari.log")), l => l.Contains("[ERROR]"));
        // The file check above shows only that the font was shipped; this line shows that the game
        // loaded it and did not fall back on another.
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "vastari.log")), l => l.Contains("Text font: DejaVuSans.ttf (the game's own)"));
    }

    /// <summary>
    /// Arguments go through ArgumentList, so paths need no shell quoting. The tools inherit the
    /// full environment, which lets publish.sh find the machine's .NET SDK although the game itself
    /// is later denied it.
    /// </summary>
    private static DesktopProcess.Result Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        // Publishing a trimmed build is slow, hence ten minutes.
        if (!process.WaitForExit(600_000))
        {
            // The script's own children, such as the compiler, would outlive it if only bash were
            // killed.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within 10 minutes.");
        }
        return new DesktopProcess.Result(process.ExitCode, output.Result, error.Result);
    }
}
