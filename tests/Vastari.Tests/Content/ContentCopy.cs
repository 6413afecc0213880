using Vastari;

namespace Vastari.Tests.Content;

/// <summary>A private copy of the shipped content folder that a test may break; deleted on dispose.</summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        Folder = Path.Combine(Path.GetTempPath(), "vastari-content-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(ContentLoader.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Folder, Path.GetRelativePath(ContentLoader.DefaultFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Folder { get; }

    /// <summary>Replaces the first occurrence of <paramref name="find"/> in a file; fails when the text is not there.</summary>
    public void Replace(string relativePath, string find, string replacement)
    {
        var path = Path.Combine(Folder, relativePath);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{find}' is not in {relativePath}");
        File.WriteAllText(path, text[..at] + replacement + text[(at + find.Length)..]);
    }

    public void Delete(string relativePath) => File.Delete(Path.Combine(Folder, relativePath));

    public ContentLoad Load() => ContentLoader.Load(Folder);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
