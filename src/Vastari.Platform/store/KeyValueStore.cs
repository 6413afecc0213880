using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vastari.Platform;

/// <summary>
/// The player's progress: typed values by string key in one SQLite file (<see cref="FileName"/>) in the
/// data folder. Every set is written through at once as its own durable transaction, or, inside a
/// <see cref="Batch"/>, with the batch's other sets in one; reads come from memory. A wrong-typed value
/// reads as the caller's default, and its stored bytes are copied aside before anything may replace them; a
/// failed write keeps the value for this run and is retried with the next set. The last-good copy is made
/// from the file as opened, just before the run first changes it (or at close), unless a value in it could
/// not be read. Main thread only.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>The store's file name in the data folder.</summary>
    public const string FileName = "save.db";

    private static KeyValueStore? _current;

    private readonly Dictionary<string, StoreValue> _values;
    private readonly Dictionary<string, StoreValue?> _pending = new(StringComparer.Ordinal);
    private readonly SaveDatabase? _database;
    private readonly StoreLock _lock;
    private readonly HashSet<string> _unreadableReported = new(StringComparer.Ordinal);
    // Stored values that cannot be read (reported by a reader, or not what their kind says), by key: the value as
    // the file holds it and its copy aside, null until made. A key leaves once a new value of it is stored.
    private readonly Dictionary<string, (StoreValue Stored, string? Copy)> _unreadable = new(StringComparer.Ordinal);
    private bool _writesFailing;
    private bool _lastGoodDue;
    private string? _lastFailure;
    private int _batchDepth;

    private KeyValueStore(string path, OpenedStore opened, StoreLock held)
    {
        _lock = held;
        FilePath = path;
        _database = opened.Database;
        _values = opened.Values;
        DamageFound = opened.Damage;
        _lastGoodDue = opened.LastGoodDue;
        foreach (var (key, value) in _values)
            if (!value.IsWellFormed()) _unreadable[key] = (value, null);
        if (_unreadable.Count == 0) return;
        _lastGoodDue = false;
        Log.Warning($"The save store {path} holds values that are not what their kind says ({string.Join(", ", _unreadable.Keys)}); its last good copy is not refreshed from it.");
    }

    /// <summary>The store the game uses, opened by the host at launch with <see cref="OpenCurrent"/>.</summary>
    public static KeyValueStore Current =>
        _current ?? throw new InvalidOperationException("The save store is not open: the host opens it at launch with KeyValueStore.OpenCurrent.");

    /// <summary>True while <see cref="Current"/> is open.</summary>
    public static bool IsOpen => _current != null;

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>True when the folder cannot be written: progress was loaded, but no set is stored.</summary>
    public bool IsReadOnly => _database is null;

    /// <summary>The damage found at open (already reported through <see cref="StoreEvents"/>), for a game
    /// that subscribes after launch; null for a clean open.</summary>
    public StoreProblem? DamageFound { get; }

    /// <summary>The open connection's database, for tests that simulate a full disk.</summary>
    internal SaveDatabase? Database => _database;

    /// <summary>
    /// Closes the current store and opens the one in <paramref name="folder"/> (default: the data folder) as
    /// <see cref="Current"/>. Throws <see cref="StoreInUseException"/> when another game holds it.
    /// </summary>
    public static KeyValueStore OpenCurrent(string? folder = null)
    {
        CloseCurrent();
        return _current = Open(folder ?? AppPaths.DataFolder);
    }

    /// <summary>Closes <see cref="Current"/> if one is open.</summary>
    public static void CloseCurrent()
    {
        _current?.Dispose();
        _current = null;
    }

    /// <summary>
    /// Opens the store of any folder (created if missing). A damaged file is moved aside and reported, and
    /// the last good copy restored; throws <see cref="StoreInUseException"/> when another process holds it and
    /// <see cref="StoreUnusableException"/> when its path holds something else (see <see cref="StoreFileIn"/>).
    /// </summary>
    public static KeyValueStore Open(string folder)
    {
        var full = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {full} cannot be created: {e.Message}");
        }
        var path = StoreFileIn(full);
        var held = StoreLock.Take(path);
        try
        {
            return new KeyValueStore(path, StoreOpener.Open(path), held);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The store file of <paramref name="folder"/>: <see cref="FileName"/> in it, or the file that name links to
    /// (a link's own few bytes are no store). Throws <see cref="StoreUnusableException"/> when that path is a
    /// folder or a link to nothing, which the store must neither open nor replace.
    /// </summary>
    public static string StoreFileIn(string folder)
    {
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } linked)
        {
            var target = entry.ResolveLinkTarget(returnFinalTarget: true);
            if (target is null || !target.Exists && !Directory.Exists(target.FullName))
                throw new StoreUnusableException(path, StoreUnusableReason.LinkToNothing, $"{path} is a link to {linked}, which does not exist");
            if (Directory.Exists(target.FullName)) throw new StoreUnusableException(path, StoreUnusableReason.LinkToFolder, $"{path} is a link to the folder {target.FullName}, not to a store file");
            return target.FullName;
        }
        if (Directory.Exists(path)) throw new StoreUnusableException(path, StoreUnusableReason.Folder, $"{path} is a folder, not a store file");
        return path;
    }

    /// <summary>Every key with its kind and value as invariant text, for tools that compare whole stored states.</summary>
    public SortedDictionary<string, string> ValuesAsText() =>
        new(_values.ToDictionary(p => p.Key, p => p.Value.AsText()), StringComparer.Ordinal);

    /// <summary>True when a value of any type is stored under the key.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The int under the key; the default when it is missing or not an int (then with a warning).</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Read(key, StoreValueKind.Int, out var v) && v.Raw is long n && n is >= int.MinValue and <= int.MaxValue
            ? (int)n
            : WrongType(key, v, "a 32-bit int", defaultValue);

    /// <summary>Stores an int at once (write-through).</summary>
    public void SetInt(string key, int value) => Write(key, new StoreValue(StoreValueKind.Int, (long)value));

    /// <summary>The float under the key; the default when it is missing, not a float or not finite.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        Read(key, StoreValueKind.Float, out var v) && AsFloat(v.Raw) is { } f
            ? f
            : WrongType(key, v, "a finite 32-bit float", defaultValue);

    /// <summary>Reads a float that must lie in [min, max] (a volume, say); anything else reads as the default.</summary>
    public float GetFloat(string key, float defaultValue, float min, float max) =>
        Read(key, StoreValueKind.Float, out var v) && AsFloat(v.Raw) is { } f && f >= min && f <= max
            ? f
            : WrongType(key, v, $"a float from {min} to {max}", defaultValue);

    /// <summary>Stores a finite float; NaN and infinities are refused with a warning (they cannot be read back).</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"Refused to store {value} under \"{key}\": not a finite number.");
            return;
        }
        Write(key, new StoreValue(StoreValueKind.Float, (double)value));
    }

    /// <summary>The bool under the key; the default when it is missing or not a bool.</summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        Read(key, StoreValueKind.Bool, out var v) && v.Raw is long n and (0 or 1)
            ? n == 1
            : WrongType(key, v, "a bool", defaultValue);

    /// <summary>Stores a bool at once (write-through).</summary>
    public void SetBool(string key, bool value) => Write(key, new StoreValue(StoreValueKind.Bool, value ? 1L : 0L));

    /// <summary>The string under the key; the default when it is missing or not a string.</summary>
    public string GetString(string key, string defaultValue = "") =>
        Read(key, StoreValueKind.String, out var v) && v.Raw is string s
            ? s
            : WrongType(key, v, "a string", defaultValue);

    /// <summary>Stores a string at once (write-through).</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, new StoreValue(StoreValueKind.String, value));
    }

    /// <summary>Reads a record or list stored as JSON; one that no longer matches its type reads as the default.</summary>
    public T? GetRecord<T>(string key, JsonTypeInfo<T> typeInfo, T? defaultValue = default)
    {
        if (!Read(key, StoreValueKind.Json, out var v) || v.Raw is not string json) return WrongType(key, v, typeof(T).Name, defaultValue);
        try
        {
            return JsonSerializer.Deserialize(json, typeInfo);
        }
        catch (JsonException e)
        {
            ReportUnreadable(key, $"does not match {typeof(T).Name} ({e.Message})");
            return defaultValue;
        }
    }

    /// <summary>Stores a record or list as JSON through the caller's (source-generated) type information.</summary>
    public void SetRecord<T>(string key, T value, JsonTypeInfo<T> typeInfo) =>
        Write(key, new StoreValue(StoreValueKind.Json, JsonSerializer.Serialize(value, typeInfo)));

    /// <summary>
    /// Starts storing a group of changes as one: everything set until the returned batch is disposed (the
    /// outermost one, when batches nest) is written in a single transaction, so a crash leaves all of the
    /// group or none of it. Use it for every change that spans several keys:
    /// <code>using (KeyValueStore.Current.Batch()) { store.SetInt(...); store.SetRecord(...); }</code>
    /// </summary>
    public StoreBatch Batch()
    {
        _batchDepth++;
        return new StoreBatch(this);
    }

    /// <summary>True while a <see cref="Batch"/> is open: sets are held until it ends.</summary>
    public bool InBatch => _batchDepth > 0;

    /// <summary>
    /// Runs <paramref name="change"/> in a batch and returns null once it is stored, or why it could not be
    /// stored: then every value it set reads as before again and nothing of it is retried later, so the caller
    /// undoes its own side and tells the player. Inside another batch the outer one decides (null). A store
    /// of a folder that cannot be written keeps the change for this run, as every set there (null).
    /// </summary>
    public string? TryBatch(Action change)
    {
        if (InBatch || IsReadOnly)
        {
            change();
            return null;
        }
        var values = new Dictionary<string, StoreValue>(_values, StringComparer.Ordinal);
        var pending = new Dictionary<string, StoreValue?>(_pending, StringComparer.Ordinal);
        _lastFailure = null;
        using (Batch()) change();
        if (_lastFailure is not { } failure) return null;
        Restore(_values, values);
        Restore(_pending, pending);
        return failure;
    }

    /// <summary>True when values set this run are not stored yet (writes failed); they are lost if the game ends now.</summary>
    public bool HasUnsavedChanges => !IsReadOnly && _pending.Count > 0;

    /// <summary>Tries again to store every value not stored yet; true when nothing is left unsaved.</summary>
    public bool RetrySaving()
    {
        if (_pending.Count > 0 && !IsReadOnly && !InBatch) Flush(string.Join(", ", _pending.Keys));
        return !HasUnsavedChanges;
    }

    internal void EndBatch()
    {
        if (--_batchDepth > 0 || _pending.Count == 0) return;
        Flush(string.Join(", ", _pending.Keys));
    }

    /// <summary>Removes the key and its value, if any.</summary>
    public void DeleteKey(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (!_values.Remove(key) && !_pending.ContainsKey(key)) return;
        _pending[key] = null;
        Flush(key);
    }

    /// <summary>Closes the file (a batch still open, and values not yet stored, are tried once more first) and releases the folder for another run.</summary>
    public void Dispose()
    {
        _batchDepth = 0;
        if (_pending.Count > 0 && _database is not null) Flush(string.Join(", ", _pending.Keys));
        RefreshLastGoodIfDue();
        _database?.Dispose();
        _lock.Dispose();
        if (ReferenceEquals(_current, this)) _current = null;
    }

    private bool Read(string key, StoreValueKind kind, out StoreValue value) =>
        _values.TryGetValue(key, out value) && value.Kind == kind;

    private T WrongType<T>(string key, StoreValue found, string expected, T defaultValue)
    {
        // A missing key is the normal first-launch case: no warning.
        if (_values.ContainsKey(key)) ReportUnreadable(key, $"is {found.Describe()}, not {expected}");
        return defaultValue;
    }

    /// <summary>
    /// Tells the player (once per key and run) that the value stored under <paramref name="key"/> cannot be
    /// used (<paramref name="what"/> says why, for the log): its bytes are copied aside at once (the problem
    /// names the copy), the stored value stays as it is, and the last-good copy is not refreshed this run.
    /// </summary>
    public void ReportUnreadable(string key, string what)
    {
        var detail = $"saved value \"{key}\" {what}; using the default, the stored value is kept";
        if (!_unreadableReported.Add(key))
        {
            Log.Warning(char.ToUpperInvariant(detail[0]) + detail[1..] + ".");
            return;
        }
        _lastGoodDue = false;
        if (!_unreadable.ContainsKey(key) && _values.TryGetValue(key, out var stored)) _unreadable[key] = (stored, null);
        var copy = KeepAside(key);
        StoreEvents.Report(new StoreProblem(StoreProblemKind.Unreadable, FilePath, detail + (copy is null ? "" : $", a copy as {copy}"), copy, Key: key));
    }

    // The copy aside of an unreadable value, made on first need; null when it cannot be written.
    private string? KeepAside(string key)
    {
        if (!_unreadable.TryGetValue(key, out var entry)) return null;
        if (entry.Copy is not null || _database is null) return entry.Copy;
        try
        {
            _unreadable[key] = entry with { Copy = UnreadableCopy.Keep(FilePath, key, entry.Stored) };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unreadable value \"{key}\" could not be copied aside: {e.Message}");
        }
        return _unreadable[key].Copy;
    }

    // Before a value that could not be read is replaced, its bytes are kept aside (and the player told, if no
    // reader did); the reason nothing may be written when a copy cannot be made, else null.
    private string? KeepReplacedAside()
    {
        foreach (var key in _pending.Keys.Where(_unreadable.ContainsKey).ToList())
        {
            if (!_unreadableReported.Contains(key)) ReportUnreadable(key, $"is {_unreadable[key].Stored.Describe()}, not what its kind says, and is being replaced");
            if (KeepAside(key) is null) return $"the unreadable value \"{key}\" could not be copied aside before it is replaced";
        }
        return null;
    }

    private void RefreshLastGoodIfDue()
    {
        if (!_lastGoodDue || _database is null) return;
        _lastGoodDue = false;
        StoreOpener.RefreshLastGood(_database, FilePath + StoreOpener.LastGoodSuffix);
    }

    private static void Restore<T>(Dictionary<string, T> target, Dictionary<string, T> saved)
    {
        target.Clear();
        foreach (var (key, value) in saved) target[key] = value;
    }

    private static float? AsFloat(object? raw) => raw switch
    {
        double d when double.IsFinite(d) && Math.Abs(d) <= float.MaxValue => (float)d,
        long n => n,
        _ => null,
    };

    private void Write(string key, StoreValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _values[key] = value;
        _pending[key] = value;
        Flush(key);
    }

    private void Flush(string key)
    {
        if (_batchDepth > 0) return;
        // Everything not yet stored goes in one transaction, so the first set after a full disk clears
        // stores every current value, not only the latest.
        if (_database is not null) RefreshLastGoodIfDue();
        var failure = _database is null ? "the data folder cannot be written" : KeepReplacedAside() ?? _database.Write(_pending);
        _lastFailure = failure;
        if (failure is null)
        {
            if (_writesFailing) Log.Info($"The save store writes again; {_pending.Count} pending values stored.");
            _writesFailing = false;
            foreach (var stored in _pending.Keys) _unreadable.Remove(stored);
            _pending.Clear();
            return;
        }
        // A folder that cannot be written stores nothing this run: no retry to promise.
        var readOnly = _database is null;
        Log.Warning($"Could not store \"{key}\" ({failure}); " + (readOnly ? "nothing is stored this run." : "the value is kept for this run and retried with the next set."));
        if (_writesFailing) return;
        _writesFailing = true;
        StoreEvents.Report(new StoreProblem(readOnly ? StoreProblemKind.ReadOnly : StoreProblemKind.WriteFailed, FilePath, failure));
    }
}
