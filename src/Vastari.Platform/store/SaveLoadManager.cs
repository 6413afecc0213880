using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vastari.Platform;

/// <summary>
/// Stores whole records as JSON files by folder and file name under a root folder (the data folder for
/// <see cref="Current"/>). A save replaces the file atomically and durably: a crash leaves the old record
/// or the new one. A damaged file is moved aside, reported, and read as "no record". Main thread only.
/// </summary>
public sealed class SaveLoadManager
{
    /// <summary>Creates a manager for files under <paramref name="rootFolder"/>.</summary>
    public SaveLoadManager(string rootFolder)
    {
        RootFolder = Path.GetFullPath(rootFolder);
    }

    /// <summary>The manager of the data folder.</summary>
    public static SaveLoadManager Current => new(AppPaths.DataFolder);

    /// <summary>The folder every record lives under.</summary>
    public string RootFolder { get; }

    /// <summary>
    /// Writes the record; returns false (logged and reported) when it cannot be written, in which case the
    /// previous file stays as it was. Throws <see cref="ArgumentException"/> for a name outside the root.
    /// </summary>
    public bool Save<T>(T record, string folder, string fileName, JsonTypeInfo<T> typeInfo) where T : class
    {
        var path = RecordPath.Resolve(RootFolder, folder, fileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DurableFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(record, typeInfo));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StoreEvents.Report(new StoreProblem(StoreProblemKind.WriteFailed, path, e.Message));
            return false;
        }
    }

    /// <summary>The stored record, or null when there is none or it was damaged (then it is kept aside and reported).</summary>
    public T? Load<T>(string folder, string fileName, JsonTypeInfo<T> typeInfo) where T : class
    {
        var path = RecordPath.Resolve(RootFolder, folder, fileName);
        CleanStrayTemporary(path);
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The record {path} cannot be read: {e.Message}");
            return null;
        }
        try
        {
            if (JsonSerializer.Deserialize(bytes, typeInfo) is { } record) return record;
            SetAside(path, "the file holds no record");
        }
        catch (JsonException e)
        {
            SetAside(path, bytes.Length == 0 ? "the file is empty" : e.Message);
        }
        return null;
    }

    /// <summary>True when a record file exists under the folder and name.</summary>
    public bool Exists(string folder, string fileName) => File.Exists(RecordPath.Resolve(RootFolder, folder, fileName));

    /// <summary>Deletes the record file, if any; returns false when it exists and cannot be deleted.</summary>
    public bool Delete(string folder, string fileName)
    {
        var path = RecordPath.Resolve(RootFolder, folder, fileName);
        if (!File.Exists(path)) return true;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The record {path} cannot be deleted: {e.Message}");
            return false;
        }
    }

    private static void CleanStrayTemporary(string path)
    {
        // Left by a save that was cut short; the real file is still the old, whole one.
        var temporary = DurableFile.TemporaryPathFor(path);
        if (!File.Exists(temporary)) return;
        Log.Info($"Removing the unfinished save {temporary}.");
        DurableFile.TryDelete(temporary);
    }

    private static void SetAside(string path, string reason)
    {
        string? aside = null;
        try
        {
            aside = DurableFile.SetAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason += $"; it cannot be moved aside ({e.Message})";
        }
        StoreEvents.Report(new StoreProblem(StoreProblemKind.Damaged, path, reason, aside));
    }
}
