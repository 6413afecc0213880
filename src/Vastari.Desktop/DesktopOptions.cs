using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Vastari.Platform;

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
        var dataDir = new Option<string>("--data-dir") { Description = $"Pasta do jogo salvo (save.db), do registro (vastari.log) e das capturas. Padrão: ${GameDataFolder.Variable}, senão {GameDataFolder.Resolve(null)}", HelpName = "PASTA" };
        var seed = new Option<int?>("--seed") { Description = "Semente dos sorteios (ovos, batalhas). Padrão: uma nova a cada partida", HelpName = "N" };
        var script = new Option<FileInfo>("--script") { Description = "Roteiro de entrada a jogar (click, press, pad, stick, wait, expect, screenshot, quit; veja o README)", HelpName = "ARQUIVO" };
        script.AcceptExistingOnly();
        var shot = new Option<string>("--screenshot-on-exit") { Description = "Ao sair, grava o último quadro neste arquivo PNG (.png) ou JPEG (.jpg, .jpeg)", HelpName = "ARQUIVO", CustomParser = ParseScreenshot };
        var frames = new Option<int?>("--frames") { Description = "Sai depois de N quadros. Padrão: sem limite", HelpName = "N", CustomParser = ParseFrames };
        var fast = new Option<float?>("--fast")
        {
            Description = "Acelera o tempo do jogo por FATOR. Padrão: 1 (sem a opção), 4 (com a opção sem FATOR)",
            HelpName = "FATOR",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseFactor,
        };
        var noVsync = new Option<bool>("--no-vsync") { Description = "Desenha o mais rápido possível, sem esperar o monitor (medições). Padrão: espera" };
        var font = new Option<string>("--font") { Description = "Fonte TrueType ou OpenType de todos os textos. Padrão: a fonte do jogo (fonts/DejaVuSans.ttf), senão uma do sistema", HelpName = "ARQUIVO" };
        var battle = new Option<int?>("--battle") { Description = "Luta a fase N com os iniciais num jogo salvo provisório (o seu não é tocado)", HelpName = "N", CustomParser = ParseLevel };

        var demo = new Option<bool>("--demo") { Description = "Mostra a vitrine do motor no lugar do jogo" };
        var checkContent = new Option<bool>("--check-content") { Description = "Carrega e confere o conteúdo, mostra o que ele tem e cada problema, e sai (0 sem problemas)" };

        var frameStats = new Option<string>("--frame-stats") { Description = "Ao sair, grava tempos de quadro, chamadas de desenho, tempos de início e pico de memória neste arquivo JSON", HelpName = "ARQUIVO" };

        var recordAudio = new Option<string>("--record-audio") { Description = "Ao sair, grava a mistura de todos os sons tocados neste arquivo WAV (funciona sem placa de som)", HelpName = "ARQUIVO" };
        var writeIcon = new Option<string>("--write-icon") { Description = "Grava o ícone do jogo neste arquivo e sai: .ico com todos os tamanhos (16 a 256 px), senão PNG de 256 px", HelpName = "ARQUIVO" };
        var root = new RootCommand("Vastari — um jogo de colecionar monstros: choque ovos, monte sua equipe e vença batalhas por turnos.") { dataDir, seed, script, shot, frames, fast, noVsync, font, battle, demo, checkContent, frameStats, recordAudio, writeIcon };
        var help = new HelpText(root);
        foreach (var option in root.Options.OfType<HelpOption>())
        {
            option.Action = help;
            option.Description = "Mostra esta ajuda e sai";
        }
        foreach (var option in root.Options.OfType<VersionOption>()) option.Description = "Mostra a versão do jogo e sai";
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
        };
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
