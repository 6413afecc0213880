using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>Names shared by the child and the checker.</summary>
public static class CrashFiles
{
    public const string CounterKey = "Counter";
    public const string ProgressKey = "Progress";
    public const string RecordFolder = "Progress/";
    public const string RecordFile = "progress.json";

    /// <summary>The record file written in place by <see cref="CrashMode.InPlace"/>.</summary>
    public static string InPlacePath(string folder) => Path.Combine(folder, "Progress", RecordFile);

    /// <summary>The record last stored in the folder's record file, or null (damaged files are set aside).</summary>
    public static ProgressRecord? LoadRecord(string folder) =>
        new SaveLoadManager(folder).Load(RecordFolder, RecordFile, CrashJsonContext.Default.ProgressRecord);
}
