using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The program's own icon (content/icons.json's "app"), painted at each size a desktop asks for, for the window, the
/// picture beside the Linux desktop entry and the icon file the Windows program embeds.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes desktops pick from, smallest first (taskbars, title bars, menus, docks, file managers).</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    /// <summary>The icon at every size of <see cref="Sizes"/>, or null when the content folder names no icon to paint.</summary>
    public static IReadOnlyList<CapturedImage>? Paint(string? folder = null)
    {
        var problems = new ContentProblems();
        var file = ContentFile.Read(folder ?? ContentLoader.DefaultFolder, "icons.json", problems);
        var images = new CapturedImage?[Sizes.Length];
        Parallel.For(0, Sizes.Length, i => images[i] = IconLoader.PaintApp(file, problems, Sizes[i]));
        return images.All(i => i != null) ? images.Select(i => i!).ToList() : null;
    }

    /// <summary>
    /// Writes the icon to <paramref name="path"/>: an .ico file holds every size, any other name gets the largest as a
    /// PNG. 0 when written, 1 (with the reason on <paramref name="error"/>) otherwise.
    /// </summary>
    public static int Write(string path, TextWriter error)
    {
        var images = Paint();
        if (images == null)
        {
            error.WriteLine("The content folder has no icon to write.");
            return 1;
        }
        try
        {
            var ico = path.EndsWith(".ico", StringComparison.OrdinalIgnoreCase);
            AppPaths.WriteAllBytes(path, ico ? ImageEncoder.EncodeIco(images) : ImageEncoder.EncodePng(images[^1]));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Could not write the icon '{path}': {e.Message}");
            return 1;
        }
    }
}
