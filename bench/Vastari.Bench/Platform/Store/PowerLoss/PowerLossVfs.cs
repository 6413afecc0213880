using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vastari.Bench.Platform.Store.PowerLoss;

/// <summary>
/// A SQLite file layer over the system's own, made the default for this process: every file passes through to
/// disk as usual, while its writes since the last sync are remembered (<see cref="UnsyncedFile"/>). At a
/// <see cref="Cut"/> after a chosen number of writes and syncs the machine "loses power": every later call fails,
/// and <see cref="ApplyCut"/> then puts on disk what a power loss could have left. With <see cref="HonourSyncs"/>
/// off, a sync makes nothing durable, as a store that syncs too little would.
/// </summary>
internal static unsafe class PowerLossVfs
{
    private const int Ok = 0, IoError = 10;
    private const int VfsSize = 168, MethodsSize = 104, Header = 16;

    private static readonly Dictionary<string, UnsyncedFile> _files = new(StringComparer.Ordinal);
    private static readonly Dictionary<long, string> _open = new();
    private static IntPtr _real, _methods;
    private static long _nextId = 1, _operations, _cutAt = long.MaxValue;

    /// <summary>False for the control run: syncs return at once and make nothing durable.</summary>
    public static bool HonourSyncs { get; set; } = true;

    /// <summary>True once the power is cut: every write, sync, truncation and delete fails until <see cref="ApplyCut"/>.</summary>
    public static bool Dead { get; private set; }

    /// <summary>Registers the layer as the default one; the first call only.</summary>
    public static void Install()
    {
        if (_real != IntPtr.Zero) return;
        SQLitePCL.Batteries_V2.Init();
        _real = sqlite3_vfs_find(IntPtr.Zero);
        var vfs = Marshal.AllocHGlobal(VfsSize);
        Buffer.MemoryCopy((void*)_real, (void*)vfs, VfsSize, VfsSize);
        *(int*)(vfs + 4) = *(int*)(_real + 4) + Header;
        *(IntPtr*)(vfs + 16) = IntPtr.Zero;
        *(IntPtr*)(vfs + 24) = Marshal.StringToCoTaskMemUTF8("powerloss");
        *(IntPtr*)(vfs + 40) = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, int, IntPtr, int>)&XOpen;
        *(IntPtr*)(vfs + 48) = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int>)&XDelete;
        _methods = Marshal.AllocHGlobal(MethodsSize);
        *(int*)_methods = 1;
        var m = (IntPtr*)(_methods + 8);
        m[0] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int>)&XClose;
        m[1] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, long, int>)&XRead;
        m[2] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, long, int>)&XWrite;
        m[3] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, long, int>)&XTruncate;
        m[4] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int>)&XSync;
        m[5] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&XFileSize;
        m[6] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int>)&XLock;
        m[7] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int>)&XUnlock;
        m[8] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&XCheckReservedLock;
        m[9] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int>)&XFileControl;
        m[10] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int>)&XSectorSize;
        m[11] = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int>)&XDeviceCharacteristics;
        if (sqlite3_vfs_register(vfs, 1) != Ok) throw new InvalidOperationException("The power-loss file layer could not be registered.");
    }

    /// <summary>Cuts the power after <paramref name="operations"/> more writes, syncs and truncations.</summary>
    public static void Cut(long operations) => _cutAt = _operations + operations;

    /// <summary>
    /// Puts on disk, for every file written through the layer, what the cut left of it, and starts afresh with
    /// the power back: what is on disk now is all durable.
    /// </summary>
    public static void ApplyCut(Random random)
    {
        foreach (var file in _files.Values)
            if (File.Exists(file.Path)) File.WriteAllBytes(file.Path, file.AfterCut(random));
        _files.Clear();
        Dead = false;
        _cutAt = long.MaxValue;
    }

    // Our sqlite3_file: the methods pointer, the file's id, then the system layer's own file.
    private static IntPtr Real(IntPtr file) => file + Header;
    private static IntPtr RealMethod(IntPtr file, int index) => ((IntPtr*)(*(IntPtr*)Real(file) + 8))[index];
    private static UnsyncedFile? Tracked(IntPtr file) => _open.TryGetValue(*(long*)(file + 8), out var path) ? _files[path] : null;

    // True when this operation is the one the power goes out at, or comes after it.
    private static bool PowerOut()
    {
        if (Dead) return true;
        if (++_operations < _cutAt) return false;
        Dead = true;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XOpen(IntPtr vfs, IntPtr name, IntPtr file, int flags, IntPtr outFlags)
    {
        *(IntPtr*)file = IntPtr.Zero;
        var rc = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, int, IntPtr, int>)*(IntPtr*)(_real + 40))(_real, name, Real(file), flags, outFlags);
        if (rc != Ok || *(IntPtr*)Real(file) == IntPtr.Zero) return rc;
        *(IntPtr*)file = _methods;
        var id = _nextId++;
        *(long*)(file + 8) = id;
        if (name != IntPtr.Zero && Marshal.PtrToStringUTF8(name) is { } path)
        {
            if (!_files.ContainsKey(path)) _files[path] = new UnsyncedFile(path, File.Exists(path) ? File.ReadAllBytes(path) : []);
            _open[id] = path;
        }
        return Ok;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XDelete(IntPtr vfs, IntPtr name, int syncDir)
    {
        if (Dead) return IoError;
        if (Marshal.PtrToStringUTF8(name) is { } path) _files.Remove(path);
        return ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int>)*(IntPtr*)(_real + 48))(_real, name, syncDir);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XClose(IntPtr file)
    {
        _open.Remove(*(long*)(file + 8));
        return ((delegate* unmanaged[Cdecl]<IntPtr, int>)RealMethod(file, 0))(Real(file));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XRead(IntPtr file, IntPtr buffer, int amount, long offset) =>
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, long, int>)RealMethod(file, 1))(Real(file), buffer, amount, offset);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XWrite(IntPtr file, IntPtr buffer, int amount, long offset)
    {
        if (PowerOut()) return IoError;
        Tracked(file)?.Wrote(offset, new ReadOnlySpan<byte>((void*)buffer, amount));
        return ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, long, int>)RealMethod(file, 2))(Real(file), buffer, amount, offset);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XTruncate(IntPtr file, long size)
    {
        if (PowerOut()) return IoError;
        Tracked(file)?.Truncated(size);
        return ((delegate* unmanaged[Cdecl]<IntPtr, long, int>)RealMethod(file, 3))(Real(file), size);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XSync(IntPtr file, int flags)
    {
        if (PowerOut()) return IoError;
        if (!HonourSyncs) return Ok;
        var rc = ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)RealMethod(file, 4))(Real(file), flags);
        if (rc == Ok) Tracked(file)?.Synced();
        return rc;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XFileSize(IntPtr file, IntPtr size) => ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)RealMethod(file, 5))(Real(file), size);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XLock(IntPtr file, int level) => ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)RealMethod(file, 6))(Real(file), level);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XUnlock(IntPtr file, int level) => ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)RealMethod(file, 7))(Real(file), level);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XCheckReservedLock(IntPtr file, IntPtr result) => ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)RealMethod(file, 8))(Real(file), result);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XFileControl(IntPtr file, int op, IntPtr arg) => ((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int>)RealMethod(file, 9))(Real(file), op, arg);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XSectorSize(IntPtr file) => ((delegate* unmanaged[Cdecl]<IntPtr, int>)RealMethod(file, 10))(Real(file));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int XDeviceCharacteristics(IntPtr file) => ((delegate* unmanaged[Cdecl]<IntPtr, int>)RealMethod(file, 11))(Real(file));

    [DllImport("e_sqlite3")]
    private static extern IntPtr sqlite3_vfs_find(IntPtr name);

    [DllImport("e_sqlite3")]
    private static extern int sqlite3_vfs_register(IntPtr vfs, int makeDefault);
}
