using System.Text.Json;

namespace Vastari;

/// <summary>
/// One authored JSON file of the content folder, parsed once. A file that is missing or is not valid JSON
/// yields a single problem and no root, and the loaders skip what depends on it.
/// </summary>
internal sealed class ContentFile
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private ContentFile(string path, JsonElement? root) => (Path, Root) = (path, root);

    /// <summary>The file's path inside the content folder, with forward slashes (as messages name it).</summary>
    public string Path { get; }

    public JsonElement? Root { get; }

    public static ContentFile Read(string folder, string relativePath, ContentProblems problems)
    {
        var display = "content/" + relativePath;
        var full = System.IO.Path.Combine(folder, relativePath);
        if (!File.Exists(full))
        {
            problems.AddUnreadableFile(display, "file is missing");
            return new ContentFile(display, null);
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(full), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.AddUnreadableFile(display, "the file must hold one JSON object");
                return new ContentFile(display, null);
            }
            return new ContentFile(display, document.RootElement.Clone());
        }
        catch (JsonException e)
        {
            problems.AddUnreadableFile(display, $"not valid JSON (line {e.LineNumber + 1}): {WithoutPosition(e.Message)}");
            return new ContentFile(display, null);
        }
    }

    // The parser's message ends with its own, zero-based, position ("Path: $ | LineNumber: 2 | …"); the line is given once, counted from 1.
    private static string WithoutPosition(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal) is >= 0 and var path ? path : message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return cut >= 0 ? message[..cut] : message;
    }

    /// <summary>The top-level object as an entry named "(file)", or null when the file could not be read.</summary>
    public JsonEntry? Top(ContentProblems problems) => Root is { } root ? new JsonEntry(Path, "(file)", root, problems) : null;
}
