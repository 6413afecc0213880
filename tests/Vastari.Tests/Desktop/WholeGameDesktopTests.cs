/*
 * Plays the scripted whole game and checks what it leaves, and separately checks how a run ends
 * when one script check fails. The long test hands its temporary folder to WholeGame, which fills
 * it over two launches and returns the screenshot and data folders. The theory starts the game
 * with --demo instead, on a short script that carries the case under test.
 */
namespace Vastari.Tests.Desktop;

/// <summary>scripts/whole-game.sh's two launches with the built game, and what the script verbs it relies on do when a check fails.</summary>
[Collection(ProcessCollections.WholeGame)]
public sealed class WholeGameDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-whole-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Trait("Category", "Slow")]
    [XvfbFact]
    public void A_new_game_played_to_level_5_shows_every_screen_and_comes_back_whole_on_the_next_launch()
    {
        // Play asserts exit status 0 after each launch, so a failing script stops the test here,
        // with the end of its log, before a picture or stored value is examined.
        var (shots, data) = WholeGame.Play(_dir);

        WholeGame.CheckShots(shots);
        WholeGame.CheckStore(data);
    }

    private string Script(params string[] lines)
    {
        var path = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>
    /// Each case pairs a script line with a fragment of the message it must cause. A fragment that
    /// ends in an open quote, such as "it reads '", leaves the value found in the scene out of the
    /// comparison.
    /// </summary>
    [XvfbTheory]
    [InlineData("expect text Canvas/Panel/LightButton = Ligar o sol", "it reads '")]
    [InlineData("expect hidden Canvas/Panel", "'Canvas/Panel' is shown")]
    [InlineData("expect shown NoSuchObject", "no active object is named 'NoSuchObject'")]
    [InlineData("expect shown Canvas/Panel/LightButton[2]", "no active object is named 'Canvas/Panel/LightButton[2]'")]
    [InlineData("expect unusable Canvas/Panel/LightButton", "it is usable")]
    [InlineData("expect scene BattleScene", "the active scene is '")]
    [InlineData("expect value Canvas/Panel/LightButton = 0.5", "is not a slider")]
    [InlineData("repeat until NoSuchObject: press Digit1; click NoSuchButton", "'NoSuchObject' did not appear within 300 s")]
    public void A_check_that_does_not_hold_ends_the_run_with_status_5_naming_its_line_and_what_the_scene_shows(string line, string shown)
    {
        // Lines 2 and 3 hold (one by an index among same-named children), so the run reaches line 4.
        var script = Script("wait for Canvas/Panel", "expect shown Canvas/Panel/LightButton[1]", "expect usable Canvas/Panel/LightButton", line, "quit");

        var run = DesktopProcess.Run(["--demo", "--script", script, "--fast", "100", "--data-dir", Path.Combine(_dir, "data")], xvfb: true);

        Assert.True(run.ExitCode == 5, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        // Both streams are joined, so the message may arrive on either one.
        Assert.Contains("Script line 4", run.Output + run.Error);
        Assert.Contains(shown, run.Output + run.Error);
    }
}
