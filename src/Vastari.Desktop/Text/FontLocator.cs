/*
 * Each source offers at most one candidate path, and a null from one step lets the next be tried
 * through a chain of ?? operators. Find drives the search and checks the configured file itself,
 * while the shipped, fontconfig and folder candidates pass through Usable, which turns a rejected
 * file into null. No result is cached, so a call repeats the file checks and, when it gets that
 * far, the fc-match process and the folder walk. FontLibrary takes a null path to mean raylib's
 * built-in font.
 */
using System.Diagnostics;

namespace Vastari.Desktop.Text;

/// <summary>
/// Finds the TTF file the game's text is drawn with: the configured file, else the font shipped beside the program,
/// else what fontconfig calls "sans", else a known font in the usual folders; null when there is none. A file raylib could not read
/// safely (<see cref="FontFileCheck"/>) is passed over with a warning.
/// </summary>
internal static class FontLocator
{
    /// <summary>The font that travels with the program (see the desktop project).</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf");

    /// <summary>
    /// Order is rank: FromFolders tries these names from left to right.
    /// </summary>
    private static readonly string[] Preferred = ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "FreeSans.ttf"];

    /// <summary>
    /// A blank setting is skipped silently; a missing or rejected one is logged and the search goes
    /// on.
    /// </summary>
    public static string? Find(string? configured)
    {
        if (!string.IsNullOrWhiteSpace(configured))
        {
            if (!File.Exists(configured)) Vastari.Platform.Log.Warning($"The font '{configured}' does not exist; using the game's own font.");
            else if (FontFileCheck.Problem(configured) is { } problem)
                Vastari.Platform.Log.Warning($"The font '{configured}' cannot be used ({problem}); using the game's own font.");
            else return configured;
        }
        if (File.Exists(Shipped)) return Usable(Shipped) ?? Usable(FromFontconfig()) ?? Usable(FromFolders());
        Vastari.Platform.Log.Warning($"The game's own font is missing ({Path.Combine("fonts", "DejaVuSans.ttf")} beside the program); looking for a system font.");
        return Usable(FromFontconfig()) ?? Usable(FromFolders());
    }

    /// <summary>
    /// Null passes straight through unlogged, so only a file that was found and then rejected gives
    /// a warning.
    /// </summary>
    private static string? Usable(string? file)
    {
        if (file == null || FontFileCheck.Problem(file) is not { } problem) return file;
        Vastari.Platform.Log.Warning($"The system font '{file}' cannot be used ({problem}).");
        return null;
    }

    private static string? FromFontconfig()
    {
        try
        {
            // The format prints the path alone, and redirecting the streams requires
            // UseShellExecute to be false.
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process == null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) { process.Kill(); return null; }
            // fontconfig may answer with another format, such as a .ttc collection, which the
            // extension test refuses.
            return process.ExitCode == 0 && IsTrueType(file) && File.Exists(file) ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // fontconfig is not installed
        }
    }

    private static string? FromFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts")];
        var files = folders.Where(Directory.Exists)
            .SelectMany(f => SafeEnumerate(f))
            .Where(IsTrueType)
            .ToList();
        // Names are the outer loop, so rank beats folder order: DejaVuSans.ttf in ~/.fonts wins
        // over LiberationSans-Regular.ttf in /usr/share/fonts.
        foreach (var name in Preferred)
        {
            var hit = files.FirstOrDefault(f => Path.GetFileName(f).Equals(name, StringComparison.OrdinalIgnoreCase));
            if (hit != null) return hit;
        }
        return files.FirstOrDefault(f => Path.GetFileName(f).Contains("Sans", StringComparison.OrdinalIgnoreCase)) ?? files.FirstOrDefault();
    }

    private static IEnumerable<string> SafeEnumerate(string folder)
    {
        // ToList makes the walk happen inside the try; a lazy sequence would throw later, in
        // FromFolders. One unreadable subfolder can therefore drop its whole root folder.
        try { return Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    private static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
