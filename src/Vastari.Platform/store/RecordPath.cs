namespace Vastari.Platform;

/// <summary>
/// Turns a record's folder and file name into a path inside the data folder, refusing anything that
/// could point elsewhere: absolute paths, drive names, "." or ".." segments, separators in the file name.
/// </summary>
internal static class RecordPath
{
    private static readonly char[] _separators = ['/', '\\'];

    /// <summary>The full path of the record; throws <see cref="ArgumentException"/> for a name that is not allowed.</summary>
    public static string Resolve(string root, string folder, string fileName)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(fileName);
        if (!IsPlainName(fileName)) throw new ArgumentException($"Not a plain file name: \"{fileName}\".", nameof(fileName));
        if (Path.IsPathRooted(folder) || folder.StartsWith('\\'))
            throw new ArgumentException($"The folder must be relative to the data folder: \"{folder}\".", nameof(folder));
        // A trailing separator is allowed ("SoundSetting/"); empty segments are skipped.
        var segments = folder.Split(_separators, StringSplitOptions.RemoveEmptyEntries);
        foreach (var segment in segments)
            if (!IsPlainName(segment)) throw new ArgumentException($"Not an allowed folder name: \"{folder}\".", nameof(folder));
        var rootFull = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine([rootFull, .. segments, fileName]));
        if (!full.StartsWith(Path.TrimEndingDirectorySeparator(rootFull) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{folder}{fileName}\" leaves the data folder.", nameof(folder));
        return full;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.IndexOfAny(_separators) < 0
        && name.IndexOf(':') < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
