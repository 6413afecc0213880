/*
 * Tests whether an OpenGL window can be opened and returns null if so, or a message with the
 * likely remedy. Problem turns missing libraries and functions into messages, Ask holds the
 * display connection and the error handler, and CoreContextProblem tries the context itself. Each
 * level releases in a finally what it acquired, so early returns leave nothing open. The error
 * flag and Xlib's handler are shared by the whole process, so calls must not overlap.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vastari.Desktop;

/// <summary>
/// Asks the X server what the game's window will ask of it, in the same order: the display, the GLX extension, and an
/// OpenGL 3.3 core context (created and thrown away, never made current). X errors are caught while it asks: Xlib's own
/// handler would end the process.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const string Prefix = "Vastari could not open its window: ";

    /// <summary>
    /// Static because Xlib hands the error callback no state of the caller's. Only meaningful
    /// between its reset and the check after XSync.
    /// </summary>
    private static int _xError;

    public static string? Problem(string display)
    {
        // Native libraries and their functions are bound at the first call, so a missing one
        // surfaces as an exception from inside Ask.
        try
        {
            return Ask(display);
        }
        catch (DllNotFoundException e)
        {
            return Prefix + $"a system library of the window is missing ({e.Message.Trim()}). Install libx11-6, libgl1 and libgl1-mesa-dri.";
        }
        catch (EntryPointNotFoundException e)
        {
            return Prefix + $"the system's OpenGL library lacks GLX ({e.Message.Trim()}). Install libgl1 and libglx-mesa0.";
        }
    }

    private static string? Ask(string display)
    {
        // With a null name Xlib reads DISPLAY itself; the parameter only fills in the messages.
        var dpy = XOpenDisplay(null);
        if (dpy == IntPtr.Zero)
            return Prefix + $"the X11 display '{display}' cannot be reached. Check DISPLAY and that the X server runs, or use a virtual display (xvfb-run -a).";
        // Xlib has one handler per process, so the previous one is kept and put back before the
        // connection closes.
        var previous = XSetErrorHandler(&OnXError);
        try
        {
            if (glXQueryExtension(dpy, out _, out _) == 0)
                return Prefix + $"the display '{display}' offers no OpenGL: its X server has no GLX extension. Enable GLX on the X server, or install the Mesa OpenGL drivers (libgl1-mesa-dri, libglx-mesa0).";
            return CoreContextProblem(dpy, display);
        }
        finally
        {
            XSetErrorHandler(previous);
            XCloseDisplay(dpy);
        }
    }

    private static string? CoreContextProblem(IntPtr dpy, string display)
    {
        // Name and value pairs, ended by a zero. The sizes are minimums: 8 + 8 + 8 gives the
        // 24-bit colour named in the message below.
        int[] configAttributes =
        [
            0x8011, 0x1, // GLX_RENDER_TYPE: RGBA
            0x8010, 0x1, // GLX_DRAWABLE_TYPE: window
            5, 1,        // GLX_DOUBLEBUFFER
            8, 8, 9, 8, 10, 8, 12, 24, // red, green, blue, depth sizes
            0,
        ];
        int count;
        IntPtr* configs;
        // The attributes need pinning only during the call; the returned array is native memory
        // that this method must free.
        fixed (int* attributes = configAttributes) configs = glXChooseFBConfig(dpy, XDefaultScreen(dpy), attributes, &count);
        if (configs == null || count == 0)
            return Prefix + $"the display '{display}' offers no OpenGL frame buffer with 24-bit colour and depth. Install the Mesa OpenGL drivers (libgl1-mesa-dri).";
        try
        {
            // A u8 literal ends in a zero byte, as the C string the call takes.
            var create = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)glXGetProcAddressARB("glXCreateContextAttribsARB"u8);
            if (create == null) return Prefix + $"the display '{display}' cannot make OpenGL 3.3 contexts (no GLX_ARB_create_context). Update the graphics driver.";
            int[] contextAttributes =
            [
                0x2091, 3, // major version
                0x2092, 3, // minor version
                0x9126, 1, // core profile
                0,
            ];
            // Clears errors left by earlier requests, so that only the context's creation is
            // judged.
            _xError = 0;
            IntPtr context;
            // No context to share with, and direct rendering requested (the 1).
            fixed (int* attributes = contextAttributes) context = create(dpy, configs[0], IntPtr.Zero, 1, attributes);
            // X reports errors asynchronously. XSync waits until the server has handled the
            // request, so a refusal has reached OnXError before the flag is read; the 0 keeps
            // queued events.
            XSync(dpy, 0);
            // A handle can come back even though the server reported an error, so it is destroyed
            // first and success needs both a handle and a clear flag.
            if (context != IntPtr.Zero) glXDestroyContext(dpy, context);
            if (context != IntPtr.Zero && _xError == 0) return null;
            return Prefix + $"the display '{display}' offers OpenGL below version 3.3, and the game needs 3.3. Update the graphics driver (Mesa's software renderer offers 3.3).";
        }
        finally
        {
            XFree((IntPtr)configs);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(IntPtr display, IntPtr error)
    {
        // Records only that an error happened, not which. Returning lets Xlib carry on, and it
        // ignores the value.
        _xError = 1;
        return 0;
    }

    [LibraryImport(X11)] private static partial IntPtr XOpenDisplay(byte* name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport(X11)] private static partial int XDefaultScreen(IntPtr display);
    [LibraryImport(X11)] private static partial int XSync(IntPtr display, int discard);
    [LibraryImport(X11)] private static partial int XFree(IntPtr data);
    [LibraryImport(X11)] private static partial delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
    [LibraryImport(Gl)] private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
    [LibraryImport(Gl)] private static partial IntPtr* glXChooseFBConfig(IntPtr display, int screen, int* attributes, int* count);
    [LibraryImport(Gl)] private static partial IntPtr glXGetProcAddressARB(ReadOnlySpan<byte> name);
    [LibraryImport(Gl)] private static partial void glXDestroyContext(IntPtr display, IntPtr context);
}
