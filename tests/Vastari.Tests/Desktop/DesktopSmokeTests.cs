/*
 * Runs the built game as a child process and judges it from outside, by its exit code, printed
 * text, log, saved files and screenshots. A typical test writes a script, runs it on a data folder
 * below _dir, checks the exit code with both streams in the failure message, and then looks at
 * what the run left. Images are judged by the share of a region's pixels that match a colour
 * predicate. Tests marked XvfbFact get a virtual display; the others expect the game to end
 * without showing a window.
 */
using Vastari.Platform;

namespace Vastari.Tests.Desktop;

/// <summary>The real executable: flags, the missing display, and a scripted run under Xvfb checked by its screenshots.</summary>
[Collection(ProcessCollections.Window)]
public sealed class DesktopSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has a folder of its own, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// These predicates mostly compare channels with each other instead of with one exact colour,
    /// so shading and blending do not break them. Sky accepts (90, 160, 220), for example: blue is
    /// over 180 and leads red by more than 60, and green is over 120.
    /// </summary>
    private static bool Sky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 60 && p.G > 120;
    private static bool Grass((byte R, byte G, byte B) p) => p.G > 90 && p.G > p.R + 25 && p.G > p.B + 15;
    /// <summary>
    /// The low floor for red lets the model's shaded sides count too: (70, 40, 25) still passes.
    /// </summary>
    private static bool Orange((byte R, byte G, byte B) p) => p.R > 60 && p.R > p.G + 25 && p.G > p.B + 10;
    /// <summary>
    /// Blue has to exceed red, so plain black or grey does not pass for the panel.
    /// </summary>
    private static bool Panel((byte R, byte G, byte B) p) => p.R < 70 && p.G < 80 && p.B < 110 && p.B > p.R;
    private static bool Yellow((byte R, byte G, byte B) p) => p.R > 200 && p.G > 180 && p.B < 120;
    private static bool Bright((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 200;

    /// <summary>
    /// A test has one script path, so a second call overwrites the first script. That is harmless
    /// only once the game started with the first one has read it.
    /// </summary>
    private string Script(params string[] lines)
    {
        var path = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [XvfbFact]
    public void A_scripted_run_clicks_the_light_button_and_photographs_and_its_images_show_the_scene_and_the_ui()
    {
        var lit = Path.Combine(_dir, "lit.png");
        // The shots folder does not exist yet, so the game has to create it to save this image.
        var dark = Path.Combine(_dir, "shots", "dark.png");
        var exit = Path.Combine(_dir, "exit.jpg");
        var script = Script("# smoke", "wait 0.4s", $"screenshot {lit}", "click Canvas/Panel/LightButton", "wait 5 frames", $"screenshot {dark}", "press P", "wait 10 frames", "quit");

        var run = DesktopProcess.Run(["--demo", "--script", script, "--seed", "3", "--fast", "2", "--data-dir", Path.Combine(_dir, "data"), "--screenshot-on-exit", exit], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var before = Screenshot.Load(lit);
        var after = Screenshot.Load(dark);
        foreach (var shot in new[] { before, after })
        {
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() > 500, $"the frame looks blank: {shot.DistinctColours()} colours");
            // The numbers are left, top, right and bottom as fractions of the frame. At 1280×720
            // this region covers x from 768 to about 973 and y from 0 to 180. If the demo's layout
            // moves, the fractions have to move with it.
            Assert.True(shot.Share(Sky, 0.6, 0, 0.76, 0.25) > 0.9, "the camera's sky fills the top of the frame, between the model and the portraits");
            Assert.True(shot.Share(Panel, 0.03, 0.04, 0.35, 0.34) > 0.6, "the UI panel sits at the top left");
            Assert.True(shot.Share(Bright, 0.03, 0.05, 0.3, 0.1) > 0.03, "the panel's title is drawn in white");
            Assert.True(shot.Share(p => !Sky(p), 0.78, 0.25, 0.97, 0.42) > 0.9, "the scroll list covers its viewport");
            // This strip starts just below the region checked above, where a list row drawn
            // without clipping would hide the sky.
            Assert.True(shot.Share(Sky, 0.8, 0.445, 0.97, 0.48) > 0.95, "rows below the list's viewport are clipped away");
            var model = shot.Share(Orange, 0.4, 0.15, 0.6, 0.75);
            Assert.True(model > 0.03, $"the model stands in the middle ({model:P0} orange)");
        }
        Assert.True(before.Share(Grass, top: 0.8) > 0.9, "the lit floor fills the bottom of the frame");
        // Compares the same floor strip in both frames, so no absolute brightness is assumed: if
        // the lit floor reads 100, the dark one has to stay below 60.
        Assert.True(after.Brightness(0, 0.8, 1, 1) < 0.6 * before.Brightness(0, 0.8, 1, 1), "the button switched the sun off");
        var photo = Screenshot.Load(Path.Combine(_dir, "data", "Prints", "demo.png"));
        Assert.Equal((320, 180), (photo.Width, photo.Height));
        // This check and the next catch a flipped image between them: upside down, the floor would
        // fill the top and the yellow background the bottom.
        Assert.True(photo.Share(Yellow, bottom: 0.2) > 0.9, "the photo camera's own background is at the top (the target is read the right way up)");
        Assert.True(photo.Share(p => p.G > p.R && p.G > p.B, top: 0.85) > 0.9, "its view of the floor is at the bottom");
        var jpeg = File.ReadAllBytes(exit);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, jpeg[..2]);
    }

    [XvfbFact]
    public void The_game_keeps_its_save_and_a_log_of_each_run_in_its_data_folder()
    {
        var data = Path.Combine(_dir, "data");
        var script = Script("wait for GameController", "wait 5 frames", "quit");
        // Both runs use one data folder, so the second starts on the save and log the first left.
        // A log rewritten at each start would hold one match below instead of two.
        for (var run = 1; run <= 2; run++)
        {
            var result = DesktopProcess.Run(["--script", script, "--data-dir", data], xvfb: true);
            Assert.True(result.ExitCode == 0, $"run {run}: exit {result.ExitCode}\n{result.Output}\n{result.Error}");
        }
        Assert.True(File.Exists(Path.Combine(data, "save.db")));
        var log = File.ReadAllLines(Path.Combine(data, "vastari.log"));
        // Each run appends; lines from before the window opened (the font) are in it too.
        Assert.Equal(2, log.Count(l => l.Contains("[INFO] First frame presented")));
        Assert.Equal(2, log.Count(l => l.Contains("[INFO] Text font:")));
        Assert.DoesNotContain(log, l => l.Contains("[DEBUG]"));
    }

    [XvfbFact]
    public void Frame_statistics_of_a_fresh_start_time_the_frames_count_the_draws_and_mark_when_the_egg_screen_takes_input()
    {
        var stats = Path.Combine(_dir, "stats", "frames.json");
        var script = Script("wait for EggScreen", "wait 1.5s", "quit");

        var run = DesktopProcess.Run(["--script", script, "--data-dir", Path.Combine(_dir, "data"), "--frame-stats", stats], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(stats));
        var root = doc.RootElement;
        double Field(string name) => root.GetProperty(name).GetDouble();
        // At 60 frames a second, 1.5 s gives 90 frames; asking for more than 60 leaves room for a
        // slow machine.
        Assert.True(Field("frames") > 60, $"{Field("frames")} frames in over 1.5 s at 60 fps");
        Assert.InRange(Field("frameMsMedian"), 5, 100);
        Assert.True(Field("frameMsMedian") <= Field("frameMsP95") && Field("frameMsP95") <= Field("frameMsP99") && Field("frameMsP99") <= Field("frameMsMax"));
        Assert.True(Field("drawCallsMedian") > 0 && Field("trianglesMedian") > 0, "the egg screen's stage and UI are counted");
        Assert.InRange(Field("firstFrameS"), 0.01, 30);
        // Input readiness comes last: it may not precede the first frame here, nor the loaded
        // content in the next check. Nothing is asked about the order of those two, and the 30 s
        // limit only catches absurd values.
        Assert.InRange(Field("inputReadyS"), Field("firstFrameS"), 30);
        Assert.InRange(Field("contentReadyS"), 0.01, Field("inputReadyS"));
        // Steady frames are a strict subset: at least one frame of the run has to be left out of
        // them, and the allocation count below is bounded by them.
        Assert.InRange(Field("steadyFrames"), 1, Field("frames") - 1);
        Assert.InRange(Field("framesThatAllocated"), 0, Field("steadyFrames"));
        // The launch's scene change collects: the longest pause of the collector in one frame is a few milliseconds.
        Assert.InRange(Field("gcPauseMsMax"), 0.001, 1000);
        // Every thread's CPU time over the steady frames: drawing a frame costs some, and far less than a second.
        Assert.InRange(Field("cpuMsPerFrame"), 0.01, 1000);
        Assert.InRange(Field("peakRssMb"), 20, 4096);
    }

    [XvfbFact]
    public void Turning_the_screen_to_portrait_turns_the_window_and_a_missing_font_falls_back_to_a_system_one()
    {
        var turned = Path.Combine(_dir, "turned.png");
        var script = Script("wait 3 frames", "click TurnButton", "wait 10 frames", $"screenshot {turned}", "quit");

        // One run covers two unrelated things, the turned window and the missing font, so a
        // failure of either shows in this test.
        var run = DesktopProcess.Run(["--demo", "--script", script, "--data-dir", Path.Combine(_dir, "data"), "--font", Path.Combine(_dir, "missing.ttf")], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains("missing.ttf' does not exist", run.Error);
        var shot = Screenshot.Load(turned);
        Assert.True(shot.Height > shot.Width, $"a portrait window, not {shot.Width}×{shot.Height}");
        Assert.True(shot.Share(Sky, 0, 0, 1, 0.15) > 0.3, "the sky is still drawn over the whole width");
        Assert.True(shot.Share(Grass, top: 0.85) > 0.9, "the floor fills the bottom of the taller frame");
    }

    [XvfbFact]
    public void Waiting_for_an_object_that_never_appears_fails_the_script_with_its_line()
    {
        // The first line has to succeed in the demo scene, which makes the failing line number 2
        // and shows that the script counts its lines.
        var script = Script("wait for Canvas/Panel", "wait for NoSuchObject", "quit");

        var run = DesktopProcess.Run(["--demo", "--script", script, "--fast", "100", "--data-dir", Path.Combine(_dir, "data")], xvfb: true);

        Assert.True(run.ExitCode == 5, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains("Script line 2", run.Output + run.Error);
        Assert.Contains("no active object named 'NoSuchObject' appeared", run.Output + run.Error);
    }

    [Fact]
    public void Without_a_display_it_says_so_and_exits_with_status_1()
    {
        // Null removes both display variables from the child's environment, so the run fails the
        // same way on a desktop and on a build server.
        var run = DesktopProcess.Run(["--frames", "1"], xvfb: false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("needs a display", run.Error);
    }

    /// <summary>
    /// The cases cover an unknown flag, a value that is no number, numbers out of range, a flag
    /// without its value and a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "abc")]
    [InlineData("--frames", "0")]
    [InlineData("--fast", "-1")]
    [InlineData("--seed")]
    [InlineData("--script", "no-such-file.txt")]
    public void An_unknown_or_malformed_flag_prints_the_usage_and_exits_with_status_2(params string[] args)
    {
        var run = DesktopProcess.Run(args, xvfb: false);
        Assert.Equal(2, run.ExitCode);
        // The usage is recognised by a flag that none of the cases pass, so an echo of the
        // arguments cannot satisfy this check.
        Assert.Contains("--screenshot-on-exit", run.Error);
    }

    [Fact]
    public void The_help_is_in_Portuguese_with_every_flag_its_defaults_and_the_exit_codes()
    {
        var run = DesktopProcess.Run(["--help"], xvfb: false);
        Assert.Equal(0, run.ExitCode);
        var lines = run.Output.Split('\n');
        Assert.Contains("Opções:", lines);
        Assert.Contains("Códigos de saída:", lines);
        // The two leading spaces tie the match to the start of an option's row, and the space
        // after the flag makes sure its text ends there, with nothing longer in its place.
        foreach (var flag in new[] { "--data-dir <PASTA>", "--seed <N>", "--script <ARQUIVO>", "--fast [FATOR]", "--font <ARQUIVO>", "--battle <N>", "--write-icon <ARQUIVO>", "-h, -?, --help" })
            Assert.Contains(lines, l => l.StartsWith("  " + flag + " "));
        Assert.Contains(lines, l => l.StartsWith("  --fast [FATOR]") && l.Contains("Padrão: 1 (sem a opção), 4"));
        Assert.Contains(lines, l => l.StartsWith("  --data-dir") && l.Contains("Padrão: $VASTARI_DATA_DIR, senão "));
        for (var code = 0; code <= 7; code++) Assert.Contains(lines, l => l.StartsWith($"  {code}  "));
        // Words of an English help text, so a heading or description left untranslated fails here.
        foreach (var english in new[] { "Usage", "Options", "Description", "Folder", "Show help", "Quit after" }) Assert.DoesNotContain(english, run.Output);
    }

    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    [Theory]
    [InlineData("a file", false)]
    [InlineData("a file", true)]
    [InlineData("under a file", false)]
    [InlineData("under a file", true)]
    public void A_data_folder_that_is_a_file_or_cannot_be_made_is_refused_with_status_2_before_anything_starts(string where, bool battle)
    {
        var file = Path.Combine(_dir, "taken");
        File.WriteAllText(file, "not a folder");
        // "under a file" asks for a folder inside a plain file, which cannot be created whatever
        // the user's rights. The battle cases repeat both with --battle, so that way of starting
        // has to make the same check.
        string[] args = ["--data-dir", where == "a file" ? file : Path.Combine(file, "data"), .. battle ? new[] { "--battle", "1" } : []];

        var run = DesktopProcess.Run(args, xvfb: false, NoDisplay);

        Assert.True(run.ExitCode == 2, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains(where == "a file" ? "is a file, not a folder" : "cannot be created", run.Error);
    }

    /// <summary>
    /// The long numbers do not fit in 32 bits, so they have to be reported as out of range. 400x300
    /// fails on its width alone, since 300 is above the minimum height of 270. -1280x720 begins
    /// like a flag but has to be taken as the value of --window.
    /// </summary>
    [Theory]
    [InlineData("--frames", "99999999999", "--frames needs a whole number of frames from 1 to 2147483647")]
    [InlineData("--battle", "1000000000000", "--battle needs a level number from 1 to 2147483647")]
    [InlineData("--screenshot-on-exit", "shot.bmp", "must end in .png, .jpg or .jpeg")]
    [InlineData("--window", "1280", "--window needs a size WIDTHxHEIGHT from 480x270 to 16384x16384, such as 1280x720, not '1280'")]
    [InlineData("--window", "400x300", "not '400x300'")]
    [InlineData("--window", "99999x720", "not '99999x720'")]
    [InlineData("--window", "-1280x720", "not '-1280x720'")]
    public void A_flag_value_out_of_range_says_what_it_accepts(string flag, string value, string message)
    {
        var run = DesktopProcess.Run([flag, value], xvfb: false);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error);
    }

    [Fact]
    public void A_huge_script_line_is_quoted_short()
    {
        var run = DesktopProcess.Run(["--script", Script("wait 1s", "jump " + new string('x', 200_000))], xvfb: false, NoDisplay);
        Assert.Equal(2, run.ExitCode);
        // "jump " is 5 characters and the x's are 200000, which gives the 200005 in the message.
        // The length check below makes sure the line itself is not printed whole.
        Assert.Contains("(200005 characters)", run.Error);
        Assert.True(run.Error.Length < 1000, $"{run.Error.Length} characters of error");
    }

    [XvfbFact]
    public void The_content_cache_lives_in_the_users_cache_folder_and_is_made_again_when_missing()
    {
        var data = Path.Combine(_dir, "data");
        var cache = Path.Combine(_dir, "user-cache");
        // Plants a generated cache inside the data folder; the first run has to remove that whole
        // folder, as the check after it shows.
        var old = Directory.CreateDirectory(Path.Combine(data, "cache", "generated", "0123")).FullName;
        File.WriteAllText(Path.Combine(old, "left-by-an-earlier-build"), "");
        // DesktopProcess sets XDG_CACHE_HOME itself but applies this dictionary afterwards, so
        // this value wins.
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = cache };
        string[] args = ["--data-dir", data, "--seed", "5", "--script", Script("wait for EggScreen", "wait 1s", "quit")];
        var generated = Path.Combine(cache, "Vastari", "generated");
        int Entries() => Directory.Exists(generated) ? Directory.GetFiles(generated, "*", SearchOption.AllDirectories).Length : 0;

        var first = DesktopProcess.Run(args, xvfb: true, environment);
        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}\n{first.Output}\n{first.Error}");
        var made = Entries();
        Assert.True(made > 10, $"{made} entries in the user's cache folder");
        Assert.False(Directory.Exists(Path.Combine(data, "cache", "generated")), "the data folder keeps no content cache");
        Assert.True(File.Exists(Path.Combine(data, "save.db")), "the save stays in the data folder");

        // Deletes the cache but keeps the save, so the second run differs from the first in that
        // too. It still has to produce the same number of files.
        Directory.Delete(Path.Combine(cache, "Vastari"), recursive: true);
        var second = DesktopProcess.Run(args, xvfb: true, environment);
        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}\n{second.Output}\n{second.Error}");
        Assert.Equal(made, Entries());
    }

    [XvfbFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        var file = Path.Combine(_dir, "taken");
        File.WriteAllText(file, "not a folder");
        // The target lies under a plain file, so writing fails only at the end of an otherwise
        // good run, which has to turn the result into status 6.
        var run = DesktopProcess.Run(["--demo", "--frames", "3", "--data-dir", Path.Combine(_dir, "data"), "--screenshot-on-exit", Path.Combine(file, "shot.png")], xvfb: true);
        Assert.True(run.ExitCode == 6, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains("cannot be written", run.Output + run.Error);
    }

    [XvfbFact]
    public void A_malformed_font_is_passed_over_with_a_warning_for_the_font_shipped_with_the_game()
    {
        var font = Path.Combine(_dir, "cut.ttf");
        // Needs DejaVuSans installed on the machine; First throws when it is not there. A third of
        // the file keeps a believable font header while much of the data it points to is cut off,
        // which is harder to reject than random bytes.
        var real = File.ReadAllBytes(Directory.GetFiles("/usr/share/fonts", "DejaVuSans.ttf", SearchOption.AllDirectories).First());
        File.WriteAllBytes(font, real[..(real.Length / 3)]);
        var run = DesktopProcess.Run(["--demo", "--frames", "3", "--data-dir", Path.Combine(_dir, "data"), "--font", font], xvfb: true);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains("cut.ttf' cannot be used", run.Error);
        // The words in brackets tell the shipped font from the system's copy of the same name.
        Assert.Contains("Text font: DejaVuSans.ttf (the game's own)", run.Output + run.Error);
    }

    [Trait("Category", "Slow")]
    [XvfbFact]
    public void A_store_held_by_another_game_is_told_in_the_window_and_exits_with_status_3()
    {
        var data = Path.Combine(_dir, "data");
        var shot = Path.Combine(_dir, "refused.png");
        // The test itself plays the other game: it holds the store for as long as the block lasts,
        // so the run has to stay inside it.
        using (KeyValueStore.Open(data))
        {
            // No script closes the game here, so it has to end on its own; otherwise Run throws a
            // TimeoutException after its default 120 s.
            var run = DesktopProcess.Run(["--data-dir", data, "--screenshot-on-exit", shot], xvfb: true);
            Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        }
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "vastari.log")), l => l.Contains("[ERROR] The game cannot start: Another running game holds the save store"));
        var frame = Screenshot.Load(shot);
        // Thin letters cover few pixels, so even a small share of bright ones counts as text.
        Assert.True(frame.Share(Bright, 0.1, 0.5, 0.9, 0.7) > 0.002, "the reason is written in the middle of the window");
    }

    [Trait("Category", "Slow")]
    [XvfbFact]
    public void A_second_copy_refused_at_start_adds_its_reason_to_the_log_and_leaves_the_first_ones_log_in_place()
    {
        var data = Path.Combine(_dir, "data");
        var log = Path.Combine(data, "vastari.log");
        // Runs in the background because Run blocks until its game exits. The 8 s wait keeps the
        // store held while the second copy starts, so shortening it could let the second copy in.
        var first = Task.Run(() => DesktopProcess.Run(["--data-dir", data, "--script", Script("wait for GameController", "wait 8s", "quit")], xvfb: true));
        // Waits for the first frame in the log. By then the first copy has read its script, which
        // the next call to Script overwrites.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("First frame presented"), TimeSpan.FromSeconds(60)), "the first copy started");
        // A long first session: its log has grown past the size at which a run moves it aside.
        File.AppendAllText(log, new string('.', 1_100_000) + "\n");

        var second = DesktopProcess.Run(["--data-dir", data, "--script", Script("wait 1s", "press Enter")], xvfb: true);

        Assert.True(second.ExitCode == 3, $"exit {second.ExitCode}\n{second.Output}\n{second.Error}");
        // Result blocks until the first copy has ended, so the log is read below when neither game
        // is writing to it.
        Assert.Equal(0, first.Result.ExitCode);
        var lines = File.ReadAllLines(log);
        Assert.Contains(lines, l => l.Contains("[INFO] First frame presented"));
        Assert.Contains(lines, l => l.Contains("[ERROR] The game cannot start: Another running game holds the save store"));
        Assert.False(File.Exists(Path.Combine(data, "vastari.previous.log")), "the second copy moved the first one's log aside");
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("press Banana")]
    [InlineData("click")]
    [InlineData("wait for")]
    [InlineData("screenshot shot.gif")]
    [InlineData("expect")]
    [InlineData("expect text Title")]
    [InlineData("expect value Slider = loud")]
    [InlineData("expect colour Title = red")]
    [InlineData("repeat until Win")]
    [InlineData("repeat until Win: wait 1s")]
    [InlineData("repeat until Win: press Banana")]
    public void A_malformed_script_is_refused_with_its_line_before_the_window_opens(string line)
    {
        var run = DesktopProcess.Run(["--script", Script("wait 1s", line)], xvfb: false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("script.txt line 2", run.Error);
    }
}
