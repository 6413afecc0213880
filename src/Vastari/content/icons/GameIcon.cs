using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The program's own icon: the egg of content/icons.json, painted like every other icon, for the window
/// and for the picture that installed builds put beside their desktop entry.
/// </summary>
public static class GameIcon
{
    /// <summary>The egg icon's pixels, or null when the content folder has no egg icon to paint.</summary>
    public static CapturedImage? Paint(string? folder = null)
    {
        var problems = new ContentProblems();
        var egg = IconLoader.PaintEgg(ContentFile.Read(folder ?? ContentLoader.DefaultFolder, "icons.json", problems), problems);
        return egg is { Pixels: { } pixels } ? new CapturedImage(egg.TextureWidth, egg.TextureHeight, pixels) : null;
    }

    /// <summary>Writes the icon to <paramref name="path"/> as a PNG; 0 when written, 1 (with the reason on <paramref name="error"/>) otherwise.</summary>
    public static int Write(string path, TextWriter error)
    {
        var image = Paint();
        if (image == null)
        {
            error.WriteLine("The content folder has no egg icon to write.");
            return 1;
        }
        try
        {
            AppPaths.WriteAllBytes(path, ImageEncoder.EncodePng(image));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Could not write the icon '{path}': {e.Message}");
            return 1;
        }
    }
}
