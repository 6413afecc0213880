using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Vastari.Desktop;

/// <summary>
/// The program's --help, in Portuguese like the rest of the game: every flag with what it takes and its default, and
/// the exit codes scripts can test. It replaces the parser's own help, whose headings follow the parser's languages.
/// </summary>
internal sealed class HelpText(RootCommand root) : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        Write(parseResult.InvocationConfiguration.Output);
        return ExitCodes.Success;
    }

    /// <summary>Writes the whole help to <paramref name="output"/>.</summary>
    public void Write(TextWriter output)
    {
        output.WriteLine(root.Description);
        output.WriteLine();
        output.WriteLine(Texts.Help.Usage);
        output.WriteLine(Texts.Help.UsageLine);
        output.WriteLine();
        output.WriteLine(Texts.Help.Options);
        // The game's own flags first, help and version last; Windows-style /h and /? work but are not listed.
        var rows = root.Options.OrderBy(o => o is HelpOption or VersionOption).Select(o => (Name: Name(o), o.Description ?? "")).ToList();
        var width = rows.Max(r => r.Name.Length) + 2;
        foreach (var (name, description) in rows) output.WriteLine($"  {name.PadRight(width)}{description}");
        output.WriteLine();
        output.WriteLine(Texts.Help.ExitCodes);
        // The codes are 0 to 7 in order (ExitCodes), so a meaning's place is its code.
        for (var code = 0; code < Texts.Help.ExitCodeMeanings.Count; code++) output.WriteLine($"  {code}  {Texts.Help.ExitCodeMeanings[code]}");
    }

    private static string Name(Option option)
    {
        var names = string.Join(", ", option.Aliases.Where(a => !a.StartsWith('/')).OrderBy(a => a.Length).Append(option.Name).Distinct());
        if (option.HelpName is not { } value) return names;
        return option.Arity.MinimumNumberOfValues == 0 ? $"{names} [{value}]" : $"{names} <{value}>";
    }
}
