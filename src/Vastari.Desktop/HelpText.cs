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
    private static readonly (int Code, string Meaning)[] ExitCodeMeanings =
    [
        (ExitCodes.Success, "o jogo terminou normalmente (ou --help, --version, --write-icon, --check-content sem problemas)"),
        (ExitCodes.NoDisplay, "o sistema não pode mostrar o jogo: falta o monitor, o OpenGL 3.3 (GLX) ou uma biblioteca (glibc 2.35 ou mais nova)"),
        (ExitCodes.UsageError, "uma opção, o roteiro ou a pasta de dados não pode ser usado; nada começou"),
        (ExitCodes.StoreInUse, "outra cópia do jogo aberta usa o jogo salvo da pasta de dados"),
        (ExitCodes.BrokenContent, "o conteúdo tem problemas, ou --battle pede uma fase que não existe"),
        (ExitCodes.ScriptFailed, "um comando do roteiro (--script) não pôde ser cumprido"),
        (ExitCodes.WriteFailed, "uma captura de tela ou as estatísticas de quadros não puderam ser gravadas"),
        (ExitCodes.StartFailed, "o jogo não pôde começar por outro motivo; o registro (vastari.log) diz qual"),
    ];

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
        output.WriteLine("Uso:");
        output.WriteLine("  Vastari.Desktop [opções]");
        output.WriteLine();
        output.WriteLine("Opções:");
        // The game's own flags first, help and version last; Windows-style /h and /? work but are not listed.
        var rows = root.Options.OrderBy(o => o is HelpOption or VersionOption).Select(o => (Name: Name(o), o.Description ?? "")).ToList();
        var width = rows.Max(r => r.Name.Length) + 2;
        foreach (var (name, description) in rows) output.WriteLine($"  {name.PadRight(width)}{description}");
        output.WriteLine();
        output.WriteLine("Códigos de saída:");
        foreach (var (code, meaning) in ExitCodeMeanings) output.WriteLine($"  {code}  {meaning}");
    }

    private static string Name(Option option)
    {
        var names = string.Join(", ", option.Aliases.Where(a => !a.StartsWith('/')).OrderBy(a => a.Length).Append(option.Name).Distinct());
        if (option.HelpName is not { } value) return names;
        return option.Arity.MinimumNumberOfValues == 0 ? $"{names} [{value}]" : $"{names} <{value}>";
    }
}
