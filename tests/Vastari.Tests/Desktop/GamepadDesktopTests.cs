namespace Vastari.Tests.Desktop;

/// <summary>The gamepad through the real window's input path: a level played with the pad alone, its prompts, and the script verbs.</summary>
[Collection(ProcessCollections.Window)]
public sealed class GamepadDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-pad-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Script(params string[] lines)
    {
        var path = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [XvfbFact]
    public void A_level_is_won_and_left_with_the_pad_alone_and_the_prompts_follow_it()
    {
        var script = Script(
            "wait for DefendButton",
            "expect text DefendButton = Defender (D)",
            "expect text PauseButton = Pausa (Esc)",
            "stick up",
            "expect text DefendButton = Defender (Y)",
            "expect text PauseButton = Pausa (Start)",
            // Start pauses and resumes, as Esc does.
            "pad Start",
            "wait for PausePanel",
            "pad Start",
            "expect hidden PausePanel",
            // LT is the third move, the one that wins level 1.
            "repeat until Win/WinPanel/LobbyButton: pad LT",
            "wait 1s",
            // The pad starts on the main choice, the next level; leaving is to its left.
            "stick down",
            "stick left",
            "pad A",
            "wait 3s",
            "expect shown TheSandboxShouldHaveEnded");
        var run = DesktopProcess.Run(["--battle", "1", "--seed", "5", "--fast", "4", "--script", script], xvfb: true, timeoutSeconds: 240);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
    }

    [Theory]
    [InlineData("pad Q", "'Q' is not a gamepad button")]
    [InlineData("stick sideways", "'sideways' is not a stick direction")]
    public void A_pad_or_stick_line_that_names_nothing_is_refused_before_the_window_opens(string line, string message)
    {
        var run = DesktopProcess.Run(["--script", Script(line)], xvfb: false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error);
    }
}
