using System.Diagnostics;
using System.Text.Json;
using Vastari.Platform;
using Vastari.StoreCrash;

// The child: "store|record|inplace FOLDER" writes until killed and prints "ack N" after each write
// returns; "win FOLDER" plays the real game headless, winning until killed ("winsetup FOLDER" hatches
// its party first); "launch FOLDER" prints the time from process start to the first read.
Log.Console = false;
var mode = args[0];
var folder = args[1];
var output = Console.Out; // flushed on every line
// A write the store could not make is no crash result: the child stops and says why.
StoreEvents.ProblemReported += problem =>
{
    output.WriteLine($"problem {problem.Kind}: {problem.Detail}");
    Environment.Exit(2);
};
if (mode == "winsetup") return WinChild.Setup(folder);
if (mode == "launch")
{
    var sinceStart = Stopwatch.StartNew();
    var store = KeyValueStore.Open(folder);
    var value = store.GetInt(CrashFiles.CounterKey);
    var opened = sinceStart.Elapsed.TotalMilliseconds;
    var fromStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    store.Dispose();
    // A second open in the same process: the cost without loading and compiling the code.
    sinceStart.Restart();
    using (var again = KeyValueStore.Open(folder)) value += again.GetInt(CrashFiles.CounterKey);
    var warm = sinceStart.Elapsed.TotalMilliseconds;
    output.WriteLine(FormattableString.Invariant($"launch open={opened:F2} first-read-from-start={fromStart:F2} warm-open={warm:F2} value={value}"));
    return 0;
}
output.WriteLine("open");
switch (Enum.Parse<CrashMode>(mode, ignoreCase: true))
{
    case CrashMode.Win:
        return WinChild.Run(folder, output);
    case CrashMode.Store:
        using (var store = KeyValueStore.Open(folder))
        {
            output.WriteLine("ready");
            // Counted from the record, the last write of each step, so a step cut after its int is redone.
            for (var n = (store.GetRecord(CrashFiles.ProgressKey, CrashJsonContext.Default.ProgressRecord)?.Counter ?? 0) + 1; ; n++)
            {
                store.SetInt(CrashFiles.CounterKey, n);
                store.SetRecord(CrashFiles.ProgressKey, ProgressRecord.For(n), CrashJsonContext.Default.ProgressRecord);
                output.WriteLine($"ack {n}");
            }
        }
    case CrashMode.Record:
        var manager = new SaveLoadManager(folder);
        output.WriteLine("ready");
        for (var n = (CrashFiles.LoadRecord(folder)?.Counter ?? 0) + 1; ; n++)
        {
            if (!manager.Save(ProgressRecord.For(n), CrashFiles.RecordFolder, CrashFiles.RecordFile, CrashJsonContext.Default.ProgressRecord))
                return 2;
            output.WriteLine($"ack {n}");
        }
    case CrashMode.InPlace:
        var path = CrashFiles.InPlacePath(folder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        output.WriteLine("ready");
        for (var n = (CrashFiles.LoadRecord(folder)?.Counter ?? 0) + 1; ; n++)
        {
            // Truncate, write, flush: a kill between the first and the last step leaves a cut file.
            using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, ProgressRecord.For(n), CrashJsonContext.Default.ProgressRecord);
                stream.Flush(flushToDisk: true);
            }
            output.WriteLine($"ack {n}");
        }
    default:
        throw new ArgumentException($"Unknown mode '{mode}'.");
}
