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
            problems.Add(display, "(file)", "", "file is missing");
            return new ContentFile(display, null);
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(full), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add(display, "(file)", "", "the file must hold one JSON object");
                return new ContentFile(display, null);
            }
            return new ContentFile(display, document.RootElement.Clone());
        }
        catch (JsonException e)
        {
            problems.Add(display, "(file)", "", $"not valid JSON (line {e.LineNumber + 1}): {e.Message.Split(" Path:")[0]}");
            return new ContentFile(display, null);
        }
    }

    /// <summary>The top-level object as an entry named "(file)", or null when the file could not be read.</summary>
    public JsonEntry? Top(ContentProblems problems) => Root is { } root ? new JsonEntry(Path, "(file)", root, problems) : null;
}
