using System.Runtime.InteropServices;

namespace Vastari.Desktop.Stats;

/// <summary>
/// Counts the GL draw calls and triangles raylib issues, by swapping its loaded glDrawArrays and
/// glDrawElements pointers for counting forwarders. Install after the window (and so the GL loader) is up.
/// </summary>
internal static unsafe class GlDrawCounter
{
    private const int GlTriangles = 0x0004;

    private static delegate* unmanaged<int, int, int, void> _drawArrays;
    private static delegate* unmanaged<int, int, int, void*, void> _drawElements;

    /// <summary>Draw calls since the last <see cref="Reset"/>.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Triangles of triangle-mode draws since the last <see cref="Reset"/>.</summary>
    public static int Triangles { get; private set; }

    public static bool Installed => _drawArrays != null;

    /// <summary>Hooks the counters in; false when the loaded raylib does not export its GL pointers.</summary>
    public static bool Install()
    {
        if (Installed) return true;
        var raylib = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(raylib, "glad_glDrawArrays", out var arrays)
            || !NativeLibrary.TryGetExport(raylib, "glad_glDrawElements", out var elements))
            return false;
        var arraysSlot = (void**)arrays;
        var elementsSlot = (void**)elements;
        if (*arraysSlot == null || *elementsSlot == null) return false;
        _drawArrays = (delegate* unmanaged<int, int, int, void>)*arraysSlot;
        _drawElements = (delegate* unmanaged<int, int, int, void*, void>)*elementsSlot;
        *arraysSlot = (delegate* unmanaged<int, int, int, void>)&DrawArrays;
        *elementsSlot = (delegate* unmanaged<int, int, int, void*, void>)&DrawElements;
        return true;
    }

    public static void Reset()
    {
        DrawCalls = 0;
        Triangles = 0;
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(int mode, int first, int count)
    {
        Count(mode, count);
        _drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(int mode, int count, int type, void* indices)
    {
        Count(mode, count);
        _drawElements(mode, count, type, indices);
    }

    private static void Count(int mode, int vertices)
    {
        DrawCalls++;
        if (mode == GlTriangles) Triangles += vertices / 3;
    }
}
