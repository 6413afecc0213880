/*
 * Hands the built executable unusable flags, files and devices, and checks its exit code and
 * message. Each test prepares its bad input in a temporary folder, runs the game through
 * DesktopProcess and compares the status with Exits. Refusals expected before the window opens run
 * without a display, so reaching the window would end in another status. The tests that need
 * running frames use the virtual display.
 */
namespace Vastari.Tests.Desktop;

/// <summary>Devices, odd files and values handed to the executable: each is refused with what is wrong and the exit code of the list.</summary>
[Collection(ProcessCollections.Window)]
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// Null takes a variable out of the child's environment, so a run cannot find the developer's
    /// own display.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-bad-input-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static void Exits(int code, DesktopProcess.Result run) => Assert.True(run.ExitCode == code, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");

    [Theory]
    [InlineData("--seed", "abc", "--seed needs a whole number from -2147483648 to 2147483647, not 'abc'.")]
    [InlineData("--data-dir", "", "--data-dir needs a folder, not an empty name.")]
    [InlineData("--data-dir", " ", "--data-dir needs a folder, not an empty name.")]
    public void A_flag_value_that_cannot_be_used_says_so_in_words_and_exits_with_status_2(string flag, string value, string message)
    {
        var run = DesktopProcess.Run([flag, value], xvfb: false, NoDisplay);
        Exits(2, run);
        Assert.Contains(message, run.Error);
        // An exception's type name or stack trace would contain "System.", so this keeps raw
        // exceptions out of the message.
        Assert.DoesNotContain("System.", run.Error);
    }

    [Fact]
    public void A_script_wait_longer_than_a_day_is_refused_before_the_window_opens()
    {
        var script = Path.Combine(_dir, "script.txt");
        // 1e300 is a finite number to the parser, so it is the range check that has to refuse it.
        File.WriteAllLines(script, ["wait 1e300s"]);
        var run = DesktopProcess.Run(["--script", script], xvfb: false, NoDisplay);
        Exits(2, run);
        Assert.Contains("is longer than a day", run.Error);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    public void A_save_store_path_holding_no_file_is_refused_with_status_2_and_left_as_it_is(string what)
    {
        var data = Path.Combine(_dir, "data");
        var store = Path.Combine(data, "save.db");
        Directory.CreateDirectory(data);
        if (what == "folder") Directory.CreateDirectory(store);
        else File.CreateSymbolicLink(store, Path.Combine(_dir, "gone.db"));

        var run = DesktopProcess.Run(["--data-dir", data], xvfb: false, NoDisplay);

        Exits(2, run);
        Assert.Contains(what == "folder" ? "é uma pasta, não o arquivo do progresso" : "é um atalho para um arquivo que não existe", run.Error);
        // The store path has to remain the only entry: a log or a new store beside it would show
        // that the game had begun work in the folder.
        Assert.Equal([store], Directory.GetFileSystemEntries(data));
    }

    [XvfbTheory]
    [InlineData("--write-icon", 6)]
    [InlineData("--record-audio", 6)]
    public void An_output_file_that_cannot_be_written_fails_the_run_with_status_6(string flag, int code)
    {
        // A plain file stands where the output's folder should be, so the folder cannot be
        // created, whatever rights the test runs with.
        var taken = Path.Combine(_dir, "taken");
        File.WriteAllText(taken, "not a folder");
        var output = Path.Combine(taken, flag == "--write-icon" ? "icon.png" : "sound.wav");
        // The icon is written without a display, while recording sound needs a game that runs for
        // a few frames.
        var run = flag == "--write-icon"
            ? DesktopProcess.Run([flag, output], xvfb: false, NoDisplay)
            : DesktopProcess.Run(["--demo", "--frames", "3", "--data-dir", Path.Combine(_dir, "data"), flag, output], xvfb: true);
        Exits(code, run);
    }

    [XvfbTheory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("a pipe")]
    public void A_font_that_is_a_device_or_a_pipe_is_passed_over_without_hanging_or_running_out_of_memory(string font)
    {
        if (font == "a pipe")
        {
            // Opening a pipe for reading blocks until someone writes to it, and nobody does here.
            // A game that simply opened it would hang until the 60 s limit turns the wait into a
            // TimeoutException.
            font = Path.Combine(_dir, "font.fifo");
            System.Diagnostics.Process.Start("mkfifo", [font])!.WaitForExit();
        }
        var run = DesktopProcess.Run(["--demo", "--frames", "3", "--data-dir", Path.Combine(_dir, "data"), "--font", font], xvfb: true, timeoutSeconds: 60);
        Exits(0, run);
        Assert.Contains($"{Path.GetFileName(font)}' cannot be used", run.Error);
        Assert.Contains("Text font: DejaVuSans.ttf", run.Output + run.Error);
    }
}
