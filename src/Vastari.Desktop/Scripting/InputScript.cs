/*
 * Turns the text of an automation script into an ordered list of commands without running any of
 * them. TryLoad reads the file and hands its lines to TryParse, which strips comments, splits each
 * line into verb and argument and passes both to Parse. Parse picks the command by verb and leaves
 * waits, repeats and expectations to parsers of their own; ParseRepeat calls back into Parse for
 * each of its actions. A failing parser returns null with a problem text, and TryParse stops at
 * the first one, adding the name and line number.
 */
using System.Globalization;
using Vastari.Platform;

namespace Vastari.Desktop.Scripting;

/// <summary>
/// An automation script, one command a line ('#' starts a comment):
/// <c>click NAME-OR-PATH</c>, <c>press KEY</c>, <c>pad BUTTON</c>, <c>stick DIRECTION</c>, <c>wait 1.5s</c>, <c>wait 30 frames</c>,
/// <c>wait for NAME-OR-PATH</c> (until that object is active), <c>screenshot FILE</c> (.png, or .jpg/.jpeg),
/// <c>expect …</c> (a check of the scene, see <see cref="Expectation"/>),
/// <c>repeat until NAME-OR-PATH: ACTION; ACTION…</c> (press and click actions in order of preference: each time,
/// the first that can be taken — a press always, a click on a shown, usable object) and <c>quit</c>.
/// </summary>
internal sealed class InputScript
{
    private InputScript(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    /// <summary>
    /// In line order; a repeat counts as one entry here, its actions being held inside that
    /// command.
    /// </summary>
    public IReadOnlyList<ScriptCommand> Commands { get; }

    public static bool TryLoad(string file, out InputScript script, out string error)
    {
        // An unreadable file leaves this empty script in the out parameter, since the exception
        // comes before TryParse can assign one.
        script = new InputScript([]);
        try { return TryParse(File.ReadAllLines(file), Path.GetFileName(file), out script, out error); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"The script '{file}' cannot be read: {e.Message}";
            return false;
        }
    }

    public static bool TryParse(IReadOnlyList<string> lines, string name, out InputScript script, out string error)
    {
        var commands = new List<ScriptCommand>();
        // The constructor keeps the list itself, so commands added below show up in the script.
        // After a failure it therefore holds the commands before the bad line, and only the return
        // value tells whether it is complete.
        script = new InputScript(commands);
        for (var i = 0; i < lines.Count; i++)
        {
            var text = lines[i];
            // The cut falls at the first '#' wherever it stands, so an argument cannot contain
            // one: 'click Item#2' becomes 'click Item'.
            var hash = text.IndexOf('#');
            if (hash >= 0) text = text[..hash];
            text = text.Trim();
            if (text.Length == 0) continue;
            var space = text.IndexOf(' ');
            var verb = (space < 0 ? text : text[..space]).ToLowerInvariant();
            var argument = space < 0 ? "" : text[(space + 1)..].Trim();
            // Line numbers count from 1 and include blank and comment lines, so they match what an
            // editor shows.
            var command = Parse(verb, argument, i + 1, out var problem);
            if (command == null)
            {
                error = $"{name} line {i + 1}: {problem}";
                return false;
            }
            commands.Add(command);
        }
        error = "";
        return true;
    }

    /// <summary>
    /// Returns a command, or null with the reason in problem. The guards matter: a known verb whose
    /// guard fails and that has no later case, such as 'click' without a name or 'quit now', drops
    /// to the default and is reported as not a command.
    /// </summary>
    private static ScriptCommand? Parse(string verb, string argument, int line, out string problem)
    {
        problem = "";
        switch (verb)
        {
            case "click" when argument.Length > 0: return new(ScriptVerb.Click, argument, 0, line);
            case "screenshot" when argument.Length > 0 && ScreenshotFile.ExtensionProblem(argument) is { } format:
                problem = format;
                return null;
            case "screenshot" when argument.Length > 0: return new(ScriptVerb.Screenshot, argument, 0, line);
            case "quit" when argument.Length == 0: return new(ScriptVerb.Quit, "", 0, line);
            // Enum.TryParse also accepts numbers, so the int test refuses 'press 65'. Storing
            // key.ToString() gives the enum's own spelling whatever case was typed.
            case "press" when Enum.TryParse<Key>(argument, true, out var key) && key != Key.None && !int.TryParse(argument, out _):
                return new(ScriptVerb.Press, key.ToString(), 0, line);
            case "press":
                problem = $"'{Shorten(argument)}' is not a key name (examples: Space, Enter, Escape, A, F11).";
                return null;
            case "pad" when PadButtons.TryGetValue(argument, out var button):
                return new(ScriptVerb.Pad, button.ToString(), 0, line);
            case "pad":
                problem = $"'{Shorten(argument)}' is not a gamepad button: use A, B, X, Y, LB, RB, LT, RT, Start, Select, Up, Down, Left or Right.";
                return null;
            // 'stick up' looks up 'StickUp' and yields an ordinary Pad command. The length test
            // must stay ahead of argument[0], which would throw on an empty argument.
            case "stick" when Enum.TryParse<PadButton>("Stick" + argument, true, out var push) && argument.Length > 0 && char.IsLetter(argument[0]):
                return new(ScriptVerb.Pad, push.ToString(), 0, line);
            case "stick":
                problem = $"'{Shorten(argument)}' is not a stick direction: use up, down, left or right.";
                return null;
            case "wait":
                return ParseWait(argument, line, out problem);
            case "expect":
                // Parsed while loading, so a malformed expectation fails the script before it
                // starts.
                var expectation = Expectation.Parse(argument, out problem);
                return expectation == null ? null : new(ScriptVerb.Expect, argument, 0, line, expectation);
            case "repeat":
                return ParseRepeat(argument, line, out problem);
            default:
                problem = $"'{Shorten($"{verb} {argument}".Trim())}' is not a command: use click NAME, press KEY, pad BUTTON, stick DIRECTION, wait 1s, wait 10 frames, wait for NAME, screenshot FILE, expect …, repeat until NAME: … or quit.";
                return null;
        }
    }

    // The pad's buttons by the names printed on them; the d-pad by its directions.
    private static readonly Dictionary<string, PadButton> PadButtons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["A"] = PadButton.A, ["B"] = PadButton.B, ["X"] = PadButton.X, ["Y"] = PadButton.Y,
        ["LB"] = PadButton.LeftShoulder, ["RB"] = PadButton.RightShoulder, ["LT"] = PadButton.LeftTrigger, ["RT"] = PadButton.RightTrigger,
        ["Start"] = PadButton.Start, ["Select"] = PadButton.Select,
        ["Up"] = PadButton.DpadUp, ["Down"] = PadButton.DpadDown, ["Left"] = PadButton.DpadLeft, ["Right"] = PadButton.DpadRight,
    };

    // "until TARGET: press KEY; click NAME; …" — only presses and clicks, so a repeat cannot nest or wait.
    private static ScriptCommand? ParseRepeat(string argument, int line, out string problem)
    {
        // Set first as the answer for the plain null returns below; a bad action replaces it and
        // success clears it.
        problem = "'repeat' needs 'repeat until NAME: ACTION; ACTION…' with press KEY and click NAME actions.";
        var colon = argument.IndexOf(':');
        if (!argument.StartsWith("until ", StringComparison.OrdinalIgnoreCase) || colon < 0) return null;
        // 'until ' is 6 characters without a colon, so the range is valid once both tests pass.
        // The first colon ends the target: 'until Menu: press Space; click Play' gives 'Menu' and
        // two actions.
        var target = argument[6..colon].Trim();
        if (target.Length == 0) return null;
        var actions = new List<ScriptCommand>();
        foreach (var part in argument[(colon + 1)..].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var space = part.IndexOf(' ');
            var verb = (space < 0 ? part : part[..space]).ToLowerInvariant();
            // Pad and stick pass too. Checking before Parse is what keeps out wait, quit and a
            // nested repeat, which Parse itself would accept.
            if (verb is not ("press" or "click" or "pad" or "stick")) return null;
            var action = Parse(verb, space < 0 ? "" : part[(space + 1)..].Trim(), line, out var actionProblem);
            if (action == null)
            {
                problem = actionProblem;
                return null;
            }
            actions.Add(action);
        }
        if (actions.Count == 0) return null;
        problem = "";
        return new(ScriptVerb.Repeat, target, 0, line, Actions: actions);
    }

    // A line quoted in an error is cut, so a huge line cannot flood the terminal or the log.
    private static string Shorten(string text) => text.Length <= QuotedLength ? text : text[..QuotedLength] + $"… ({text.Length} characters)";

    private const int QuotedLength = 60;

    /// <summary>
    /// 24 × 60 × 60, itself still allowed; it limits seconds only, not frame counts.
    /// </summary>
    private const int MaxWaitSeconds = 86_400;

    private static ScriptCommand? ParseWait(string argument, int line, out string problem)
    {
        problem = "";
        if (argument.StartsWith("for ", StringComparison.OrdinalIgnoreCase) && argument[4..].Trim() is { Length: > 0 } target)
            return new(ScriptVerb.WaitFor, target, 0, line);
        // Dropping the spaces makes '30 frames' and '30frames' the same.
        var a = argument.ToLowerInvariant().Replace(" ", "");
        // Null means no frame unit was found, which is what lets the text be read as seconds
        // further down.
        var frames = a.EndsWith("frames", StringComparison.Ordinal) ? a[..^6] : a.EndsWith("frame", StringComparison.Ordinal) ? a[..^5] : a.EndsWith('f') ? a[..^1] : null;
        // NumberStyles.None takes digits only, so '-5 frames' and '1.5 frames' fail, as does 0.
        if (frames != null && int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
            return new(ScriptVerb.WaitFrames, "", n, line);
        // The 's' is optional: 'wait 2' is two seconds.
        var seconds = a.EndsWith('s') ? a[..^1] : a;
        // Zero seconds is accepted, unlike zero frames. Infinity and NaN fall through to the
        // general message.
        if (frames == null && double.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && double.IsFinite(s))
        {
            // Past a day the wait is a typo (1e300s), and a run that never ends is no test.
            if (s <= MaxWaitSeconds) return new(ScriptVerb.WaitSeconds, "", s, line);
            problem = $"'wait {Shorten(argument)}' is longer than a day: a script waits at most {MaxWaitSeconds} s.";
            return null;
        }
        problem = $"'wait {Shorten(argument)}' needs seconds ('wait 1.5s'), frames ('wait 30 frames') or an object ('wait for NAME').";
        return null;
    }
}
