using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Vastari.Desktop.Window;

namespace Vastari.Desktop;

/// <summary>The executable's command-line flags.</summary>
internal sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public string? ScriptFile { get; init; }
    public string? ScreenshotOnExit { get; init; }
    public int? Frames { get; init; }
    /// <summary>Multiplier of real time (1 = normal).</summary>
    public float Fast { get; init; } = 1f;
    public bool VSync { get; init; } = true;
    public string? Font { get; init; }
    /// <summary>Level to fight in the battle sandbox (the starters on a scratch save); null for the normal start.</summary>
    public int? Battle { get; init; }
    /// <summary>Show the engine showcase (lit model, particles, UI, capture) instead of the game.</summary>
    public bool Demo { get; init; }
    /// <summary>Load and check the content without a window, print counts and problems, and exit.</summary>
    public bool CheckContent { get; init; }
    /// <summary>Where to write frame and start-up figures as JSON at exit; null writes none.</summary>
    public string? FrameStats { get; init; }
    /// <summary>A WAV file that receives a mix of every sound the run plays, written at exit.</summary>
    public string? RecordAudio { get; init; }
    /// <summary>The window's start size; null picks one that fits the monitor (or the remembered one).</summary>
    public WindowSize? Window { get; init; }
    /// <summary>A folder that receives a JSON dump of the drawn UI at each script screenshot and at exit; null writes none.</summary>
    public string? LayoutDump { get; init; }
    /// <summary>A PNG file to write the game's icon to, without a window, before exiting.</summary>
    public string? WriteIcon { get; init; }

    /// <summary>The exit status for usage errors.</summary>
    public const int UsageError = ExitCodes.UsageError;

    /// <summary>
    /// Parses <paramref name="args"/>. Null with <paramref name="exitCode"/> set when the program should
    /// stop at once: 0 after --help, <see cref="UsageError"/> after printing the errors and the usage.
    /// </summary>
    public static DesktopOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var dataDir = new Option<string>("--data-dir") { Description = Texts.Help.DataDir(GameDataFolder.Variable, GameDataFolder.Resolve(null)), HelpName = "PASTA", CustomParser = ParseDataDir };
        var seed = new Option<int?>("--seed") { Description = Texts.Help.Seed, HelpName = "N", CustomParser = ParseSeed };
        var script = new Option<FileInfo>("--script") { Description = Texts.Help.Script, HelpName = "ARQUIVO" };
        script.AcceptExistingOnly();
        var shot = new Option<string>("--screenshot-on-exit") { Description = Texts.Help.ScreenshotOnExit, HelpName = "ARQUIVO", CustomParser = ParseScreenshot };
        var frames = new Option<int?>("--frames") { Description = Texts.Help.Frames, HelpName = "N", CustomParser = ParseFrames };
        var fast = new Option<float?>("--fast")
        {
            Description = Texts.Help.Fast,
            HelpName = "FATOR",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseFactor,
        };
        var noVsync = new Option<bool>("--no-vsync") { Description = Texts.Help.NoVsync };
        var font = new Option<string>("--font") { Description = Texts.Help.Font, HelpName = "ARQUIVO" };
        var battle = new Option<int?>("--battle") { Description = Texts.Help.Battle, HelpName = "N", CustomParser = ParseLevel };

        var demo = new Option<bool>("--demo") { Description = Texts.Help.Demo };
        var checkContent = new Option<bool>("--check-content") { Description = Texts.Help.CheckContent };

        var frameStats = new Option<string>("--frame-stats") { Description = Texts.Help.FrameStats, HelpName = "ARQUIVO" };

        var recordAudio = new Option<string>("--record-audio") { Description = Texts.Help.RecordAudio, HelpName = "ARQUIVO" };
        var writeIcon = new Option<string>("--write-icon") { Description = Texts.Help.WriteIcon, HelpName = "ARQUIVO" };
        var window = new Option<WindowSize?>("--window") { Description = Texts.Help.Window, HelpName = "LxA", CustomParser = ParseWindow };
        var layoutDump = new Option<string>("--layout-dump") { Description = Texts.Help.LayoutDump, HelpName = "PASTA" };
        var root = new RootCommand(Texts.Help.Summary) { dataDir, seed, script, shot, frames, fast, noVsync, font, battle, demo, checkContent, frameStats, recordAudio, writeIcon, window, layoutDump };
        var help = new HelpText(root);
        foreach (var option in root.Options.OfType<HelpOption>())
        {
            option.Action = help;
            option.Description = Texts.Help.HelpFlag;
        }
        foreach (var option in root.Options.OfType<VersionOption>()) option.Description = Texts.Help.VersionFlag;
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var e in result.Errors) error.WriteLine(e.Message);
            error.WriteLine();
            help.Write(error);
            exitCode = UsageError;
            return null;
        }
        if (result.Action != null)
        {
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }
        exitCode = 0;
        return new DesktopOptions
        {
            DataDir = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            ScriptFile = result.GetValue(script)?.FullName,
            ScreenshotOnExit = result.GetValue(shot),
            Frames = result.GetValue(frames),
            Fast = result.GetValue(fast) ?? 1f,
            VSync = !result.GetValue(noVsync),
            Font = result.GetValue(font),
            Battle = result.GetValue(battle),
            Demo = result.GetValue(demo),
            CheckContent = result.GetValue(checkContent),
            FrameStats = result.GetValue(frameStats),
            RecordAudio = result.GetValue(recordAudio),
            WriteIcon = result.GetValue(writeIcon),
            Window = result.GetValue(window),
            LayoutDump = result.GetValue(layoutDump),
        };
    }

    // An empty value would fall back to the player's real data folder: a script meaning a scratch folder must not get it.
    private static string? ParseDataDir(ArgumentResult r)
    {
        var token = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (string.IsNullOrWhiteSpace(token)) r.AddError("--data-dir needs a folder, not an empty name.");
        return token;
    }

    private static int? ParseSeed(ArgumentResult r)
    {
        var token = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (int.TryParse(token, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)) return n;
        r.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{token}'.");
        return null;
    }

    private static int? ParseLevel(ArgumentResult r) => PositiveWholeNumber(r, "--battle", "a level number");

    private static int? ParseFrames(ArgumentResult r) => PositiveWholeNumber(r, "--frames", "a whole number of frames");

    // A number past the 32-bit range gets its own message: "above 0" would mislead for 99999999999.
    private static int? PositiveWholeNumber(ArgumentResult r, string flag, string what)
    {
        var token = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        var digits = System.Globalization.NumberStyles.None;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (int.TryParse(token, digits, culture, out var n) && n > 0) return n;
        r.AddError(token.Length > 0 && token.All(char.IsAsciiDigit) && !int.TryParse(token, digits, culture, out _)
            ? $"{flag} needs {what} from 1 to {int.MaxValue}, not '{token}'."
            : $"{flag} needs {what} above 0, not '{token}'.");
        return null;
    }

    private static WindowSize? ParseWindow(ArgumentResult r)
    {
        var size = WindowSize.Parse(r.Tokens.Count == 1 ? r.Tokens[0].Value : "", out var problem);
        if (problem != null) r.AddError(problem);
        return size;
    }

    private static string? ParseScreenshot(ArgumentResult r)
    {
        var token = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (ScreenshotFile.ExtensionProblem(token) is { } problem) r.AddError(problem);
        return token;
    }

    private static float? ParseFactor(ArgumentResult r)
    {
        if (r.Tokens.Count == 0) return 4f;
        if (float.TryParse(r.Tokens[0].Value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) && f > 0f && float.IsFinite(f))
            return f;
        r.AddError($"--fast needs a factor above 0, not '{r.Tokens[0].Value}'.");
        return null;
    }
}
