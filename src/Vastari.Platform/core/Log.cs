namespace Vastari.Platform;

/// <summary>
/// The engine log: every line goes to the console (warnings and errors to stderr), to the log file in
/// the data folder once <see cref="OpenFile"/> has been called, and to a short in-memory history that
/// tests and the host read.
/// </summary>
public static class Log
{
    private const int HistoryLimit = 512;
    // A ring: once full, each new line overwrites the oldest instead of shifting the whole history.
    private static readonly LogEntry[] _history = new LogEntry[HistoryLimit];
    private static int _historyStart;
    private static int _historyCount;
    private static readonly object _gate = new();
    private static StreamWriter? _file;

    /// <summary>Lines below this level are dropped (the console stays quiet in tests).</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>
    /// Lines below this level are not kept in the history. Tests read every line; the game reads none,
    /// and raises it so its debug lines are never even built (see <see cref="DebugLineHandler"/>).
    /// </summary>
    public static LogLevel HistoryLevel { get; set; } = LogLevel.Debug;

    /// <summary>When false nothing is printed to the console; the history and the file still fill.</summary>
    public static bool Console { get; set; } = true;

    /// <summary>Raised for every kept line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The latest lines, oldest first.</summary>
    public static IReadOnlyList<LogEntry> History
    {
        get
        {
            lock (_gate)
            {
                var lines = new LogEntry[_historyCount];
                for (var i = 0; i < _historyCount; i++) lines[i] = _history[(_historyStart + i) % HistoryLimit];
                return lines;
            }
        }
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>A debug line built from an interpolated string only when some sink keeps debug lines.</summary>
    public static void Debug(ref DebugLineHandler line)
    {
        if (IsEnabled(LogLevel.Debug)) Write(LogLevel.Debug, line.ToStringAndClear());
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>True when a line of <paramref name="level"/> would reach the console or file, the history or a listener.</summary>
    public static bool IsEnabled(LogLevel level) => level >= MinimumLevel || level >= HistoryLevel || Written != null;

    /// <summary>Writes one line at the given level.</summary>
    public static void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level)) return;
        var entry = new LogEntry(level, message, GameTime.FrameCount);
        lock (_gate)
        {
            if (level >= HistoryLevel) Remember(entry);
            if (level >= MinimumLevel)
            {
                var line = $"[{level.ToString().ToUpperInvariant()}] {message}";
                if (Console)
                {
                    if (level >= LogLevel.Warning) System.Console.Error.WriteLine(line);
                    else System.Console.WriteLine(line);
                }
                if (_file != null) WriteToFile($"{DateTime.UtcNow:O} {line}");
            }
        }
        Written?.Invoke(entry);
    }

    // Logging never stops the game: a file that can no longer be written (a full disk) is dropped for the run,
    // said once on the terminal.
    private static void WriteToFile(string line)
    {
        try
        {
            _file!.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            var name = (_file!.BaseStream as FileStream)?.Name;
            DropFile();
            System.Console.Error.WriteLine($"[WARNING] The log file {name} cannot be written ({e.Message}); the rest of this run is not logged to it.");
        }
    }

    private static void DropFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What was left in its buffer could not be written either: it is the line already reported.
        }
        _file = null;
    }

    private static void Remember(LogEntry entry)
    {
        if (_historyCount < HistoryLimit)
        {
            _history[(_historyStart + _historyCount++) % HistoryLimit] = entry;
            return;
        }
        _history[_historyStart] = entry;
        _historyStart = (_historyStart + 1) % HistoryLimit;
    }

    /// <summary>Starts appending to <paramref name="path"/>; a file that cannot be opened is reported and skipped.</summary>
    public static void OpenFile(string path)
    {
        lock (_gate)
        {
            DropFile();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                System.Console.Error.WriteLine($"[WARNING] The log file {path} cannot be opened: {e.Message}");
            }
        }
    }

    /// <summary>Stops writing the log file.</summary>
    public static void CloseFile()
    {
        lock (_gate) DropFile();
    }

    /// <summary>Forgets the in-memory history (a new host starts clean).</summary>
    public static void ClearHistory()
    {
        lock (_gate)
        {
            Array.Clear(_history);
            _historyStart = _historyCount = 0;
        }
    }
}
