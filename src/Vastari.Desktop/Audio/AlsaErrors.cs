using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vastari.Desktop.Audio;

/// <summary>
/// Silences the sound library's error lines, which it prints to the terminal by itself (some forty when a
/// machine has no sound card) while raylib looks for a device. Without the library there is nothing to silence.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // The library's handler also takes printf arguments after the format; they are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
