using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>Screenshot files: the name's extension decides the encoding, PNG (.png) or JPEG (.jpg, .jpeg); any other is refused.</summary>
internal static class ScreenshotFile
{
    private const int JpegQuality = 90;

    /// <summary>Why a screenshot cannot be written under <paramref name="path"/>'s extension, or null.</summary>
    public static string? ExtensionProblem(string path) =>
        Path.GetExtension(path).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg"
            ? null
            : $"The screenshot '{path}' must end in .png, .jpg or .jpeg (the extension decides the format).";

    /// <summary>Encodes <paramref name="image"/> by the extension and writes it on a worker; the task fails (logged) when it cannot.</summary>
    public static Task Write(CapturedImage image, string path)
    {
        try
        {
            if (ExtensionProblem(path) is { } problem) throw new ArgumentException(problem);
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            return ImageEncoder.WriteFileAsync(image, full, Path.GetExtension(full).ToLowerInvariant() == ".png" ? null : JpegQuality);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The screenshot '{path}' cannot be written: {e.Message}");
            return Task.FromException(e);
        }
    }
}
