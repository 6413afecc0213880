using System.Globalization;
using Vastari.Platform;

namespace Vastari.Desktop.Scripting;

/// <summary>What an <c>expect</c> line checks in the running scene.</summary>
internal enum ExpectKind { Scene, Shown, Hidden, TextIs, TextContains, ValueIs, Usable, Unusable }

/// <summary>
/// A check of the running game read back from the scene: the active scene, an object shown or hidden, a
/// label's text (the object's own label, else the first shown one under it, so a button's caption counts),
/// a slider's value, a button usable or not.
/// </summary>
internal sealed record Expectation(ExpectKind Kind, string Target, string Text, double Number)
{
    /// <summary>How far a slider may be from the expected value: sliders move in steps finer than this.</summary>
    public const double ValueTolerance = 0.01;

    /// <summary>True when the game shows what is expected; otherwise <paramref name="observed"/> says what it shows instead.</summary>
    public bool Holds(out string observed)
    {
        if (Kind == ExpectKind.Scene)
        {
            observed = $"the active scene is '{SceneManager.ActiveSceneName}'";
            return SceneManager.ActiveSceneName == Target;
        }
        var target = ScenePath.Find(Target);
        if (Kind == ExpectKind.Hidden)
        {
            observed = $"'{Target}' is shown";
            return target == null;
        }
        if (target == null)
        {
            observed = $"no active object is named '{Target}'";
            return false;
        }
        switch (Kind)
        {
            case ExpectKind.TextIs or ExpectKind.TextContains:
                var label = target.GetComponent<Label>() ?? target.GetComponentInChildren<Label>();
                if (label == null)
                {
                    observed = $"'{Target}' has no label";
                    return false;
                }
                observed = $"it reads '{label.Text}'";
                return Kind == ExpectKind.TextIs ? label.Text == Text : label.Text.Contains(Text, StringComparison.Ordinal);
            case ExpectKind.ValueIs:
                var slider = target.GetComponent<Slider>();
                if (slider == null)
                {
                    observed = $"'{Target}' is not a slider";
                    return false;
                }
                observed = $"its value is {slider.Value.ToString("0.###", CultureInfo.InvariantCulture)}";
                return Math.Abs(slider.Value - Number) <= ValueTolerance;
            case ExpectKind.Usable or ExpectKind.Unusable:
                var selectable = target.GetComponent<Selectable>();
                if (selectable == null)
                {
                    observed = $"'{Target}' is not a control";
                    return false;
                }
                observed = selectable.IsInteractable ? "it is usable" : "it is not usable";
                return selectable.IsInteractable == (Kind == ExpectKind.Usable);
            default:
                observed = $"'{Target}' is shown";
                return true;
        }
    }

    /// <summary>Reads the argument of an <c>expect</c> line, or says what is wrong with it.</summary>
    public static Expectation? Parse(string argument, out string problem)
    {
        problem = "";
        var space = argument.IndexOf(' ');
        var what = (space < 0 ? argument : argument[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : argument[(space + 1)..].Trim();
        switch (what)
        {
            case "scene" when rest.Length > 0: return new(ExpectKind.Scene, rest, "", 0);
            case "shown" when rest.Length > 0: return new(ExpectKind.Shown, rest, "", 0);
            case "hidden" when rest.Length > 0: return new(ExpectKind.Hidden, rest, "", 0);
            case "usable" when rest.Length > 0: return new(ExpectKind.Usable, rest, "", 0);
            case "unusable" when rest.Length > 0: return new(ExpectKind.Unusable, rest, "", 0);
            case "text":
                if (Split(rest, " = ") is var (path, text)) return new(ExpectKind.TextIs, path, text, 0);
                if (Split(rest, " contains ") is var (path2, part) && part.Length > 0) return new(ExpectKind.TextContains, path2, part, 0);
                break;
            case "value":
                if (Split(rest, " = ") is var (slider, number)
                    && double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n))
                    return new(ExpectKind.ValueIs, slider, "", n);
                break;
        }
        problem = "an expectation is 'expect scene NAME', 'expect shown|hidden|usable|unusable NAME', "
            + "'expect text NAME = TEXT', 'expect text NAME contains TEXT' or 'expect value NAME = NUMBER'.";
        return null;
    }

    // "PATH<separator>VALUE" with a non-empty path; the value keeps its inner spaces. The line arrives trimmed,
    // so an empty text after " =" has lost its space.
    private static (string, string)? Split(string text, string separator)
    {
        var at = text.IndexOf(separator, StringComparison.Ordinal);
        if (at > 0) return (text[..at].Trim(), text[(at + separator.Length)..].Trim());
        var bare = separator.TrimEnd();
        return text.EndsWith(bare, StringComparison.Ordinal) && text.Length > bare.Length ? (text[..^bare.Length].Trim(), "") : null;
    }
}
