using System.Runtime.InteropServices;

namespace Vastari.Desktop;

/// <summary>
/// Hands the native heap's free pages back to the system. Building a scene frees a lot of native memory
/// (raylib's and the GL driver's temporary images and buffers) that glibc keeps mapped; without this, a
/// start keeps megabytes it no longer uses.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (_unavailable) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no malloc_trim): nothing to hand back this way.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
