using System.Globalization;
using System.Text;

namespace Vastari.Platform;

/// <summary>
/// The exact bytes of a stored value the game could not read, copied into the data folder before anything
/// may replace it: "<c>save.db.unreadable-KEY-UTC</c>". Such a copy is never removed by the game.
/// </summary>
internal static class UnreadableCopy
{
    /// <summary>The copies sit beside the store under this infix.</summary>
    public const string Infix = ".unreadable-";

    /// <summary>
    /// Copies the value's bytes (text as UTF-8, numbers as invariant text) beside <paramref name="storePath"/>;
    /// a copy already made of the same bytes is reused. Returns its path; throws IOException or
    /// UnauthorizedAccessException when it cannot be written.
    /// </summary>
    public static string Keep(string storePath, string key, StoreValue value)
    {
        var bytes = Bytes(value.Raw);
        var prefix = storePath + Infix + SafeName(key) + "-";
        var folder = Path.GetDirectoryName(storePath)!;
        foreach (var existing in Directory.EnumerateFiles(folder, Path.GetFileName(prefix) + "*"))
            if (new FileInfo(existing).Length == bytes.Length && File.ReadAllBytes(existing).AsSpan().SequenceEqual(bytes)) return existing;
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = prefix + stamp;
        for (var n = 2; File.Exists(target); n++) target = $"{prefix}{stamp}-{n}";
        DurableFile.Replace(target, bytes);
        return target;
    }

    private static byte[] Bytes(object? raw) => raw switch
    {
        null => [],
        byte[] blob => blob,
        string text => Encoding.UTF8.GetBytes(text),
        double d => Encoding.UTF8.GetBytes(d.ToString("R", CultureInfo.InvariantCulture)),
        _ => Encoding.UTF8.GetBytes(Convert.ToString(raw, CultureInfo.InvariantCulture) ?? ""),
    };

    // A key comes from the file, which anyone may have edited: it names a file only through letters, digits, '-' and '_'.
    private static string SafeName(string key)
    {
        var name = new string(key.Take(64).Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray());
        return name.Length == 0 ? "_" : name;
    }
}
