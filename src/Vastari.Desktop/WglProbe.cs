/*
 * Tries each step of OpenGL window creation through direct Win32 and WGL calls and turns the first
 * one that fails into a message for the player; null means a 3.3 core context was really created.
 * Each step needs the handle from the step before: window class, window, device context, pixel
 * format, plain context, then the core context. The two structs are laid out to match what user32
 * and gdi32 read through raw pointers, and the imports at the end supply the calls. Nested finally
 * blocks undo the steps in reverse.
 */
using System.Runtime.InteropServices;

namespace Vastari.Desktop;

/// <summary>
/// Asks Windows what the game's window will ask of it: a hidden window with an OpenGL pixel format, and an OpenGL 3.3
/// core context made through a first, plain one (created and thrown away). raylib ends the process from inside the
/// call that opens its window when any of that fails, so it is asked first.
/// </summary>
internal static unsafe partial class WglProbe
{
    private const string Prefix = "Vastari could not open its window: ";
    private const uint PfdDrawToWindow = 0x4, PfdSupportOpenGl = 0x20, PfdDoubleBuffer = 0x1;

    private const uint CsOwnDc = 0x20;
    private const string ClassName = "VastariGlProbe";

    /// <summary>
    /// Field order and widths must match the native WNDCLASSEXW, since Windows reads this memory
    /// directly: on 64-bit that makes 80 bytes, the value sizeof puts in Size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowClass
    {
        public uint Size, Style;
        public IntPtr WindowProcedure;
        public int ClassExtra, WindowExtra;
        public IntPtr Instance, Icon, Cursor, Background, MenuName, ClassName, SmallIcon;
    }

    /// <summary>
    /// Must stay byte for byte the native layout: 8 bytes of header, 20 single-byte fields and
    /// three 4-byte masks make 40, with no padding.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PixelFormatDescriptor
    {
        public ushort Size, Version;
        public uint Flags;
        public byte PixelType, ColorBits, RedBits, RedShift, GreenBits, GreenShift, BlueBits, BlueShift, AlphaBits, AlphaShift;
        public byte AccumBits, AccumRedBits, AccumGreenBits, AccumBlueBits, AccumAlphaBits, DepthBits, StencilBits, AuxBuffers, LayerType, Reserved;
        public uint LayerMask, VisibleMask, DamageMask;
    }

    /// <summary>
    /// Returns at the first failure, as later steps have nothing to work on. A run that reaches the
    /// core context attempt leaves no OpenGL context current on the calling thread, so one made
    /// current there earlier would have to be made current again.
    /// </summary>
    public static string? Problem()
    {
        // A window class of its own, with a device context of its own (an OpenGL pixel format is set on it once); the
        // window is never shown and answers what it is sent with the default procedure.
        var instance = GetModuleHandleW(null);
        var name = Marshal.StringToHGlobalUni(ClassName);
        // The window procedure is user32's own native function, so no managed delegate has to be
        // kept alive for Windows to call. Fields not set here stay zero.
        var windowClass = new WindowClass
        {
            Size = (uint)sizeof(WindowClass), Style = CsOwnDc, Instance = instance, ClassName = name,
            WindowProcedure = GetProcAddress(GetModuleHandleW("user32.dll"), "DefWindowProcW"u8),
        };
        var registered = RegisterClassExW(&windowClass) != 0;
        // Style 0 lacks the visible flag, so the 1×1 window never appears on screen.
        var window = registered ? CreateWindowExW(0, ClassName, "", 0, 0, 0, 1, 1, IntPtr.Zero, IntPtr.Zero, instance, IntPtr.Zero) : IntPtr.Zero;
        if (window == IntPtr.Zero)
        {
            // This exit comes before the try below, so it does its own cleanup; the class is
            // unregistered only if registering it worked.
            if (registered) UnregisterClassW(ClassName, instance);
            Marshal.FreeHGlobal(name);
            return Prefix + "Windows refused to make a window (the session may have no desktop).";
        }
        var dc = GetDC(window);
        try
        {
            var pfd = new PixelFormatDescriptor
            {
                Size = (ushort)sizeof(PixelFormatDescriptor), Version = 1, Flags = PfdDrawToWindow | PfdSupportOpenGl | PfdDoubleBuffer,
                ColorBits = 32, DepthBits = 24,
            };
            var format = ChoosePixelFormat(dc, &pfd);
            // Format indices start at 1, so 0 means nothing was found. The choice is the closest
            // match, not necessarily exactly 32 colour and 24 depth bits.
            if (format == 0 || SetPixelFormat(dc, format, &pfd) == 0)
                return Prefix + "the graphics driver offers no OpenGL pixel format. Install the graphics card's own driver.";
            var plain = wglCreateContext(dc);
            if (plain == IntPtr.Zero || wglMakeCurrent(dc, plain) == 0)
                return Prefix + "the graphics driver cannot start OpenGL. Install the graphics card's own driver.";
            try
            {
                // A u8 literal ends in a zero byte, as the C string the call takes.
                var create = (delegate* unmanaged[Stdcall]<IntPtr, IntPtr, int*, IntPtr>)wglGetProcAddress("wglCreateContextAttribsARB"u8);
                int[] attributes = [0x2091, 3, 0x2092, 3, 0x9126, 1, 0]; // version 3.3, core profile
                IntPtr core = IntPtr.Zero;
                // A driver without this function leaves core at zero, and so ends in the same
                // message as one that refuses version 3.3.
                if (create != null)
                    fixed (int* list = attributes) core = create(dc, IntPtr.Zero, list);
                if (core == IntPtr.Zero)
                    return Prefix + "the graphics driver offers OpenGL below version 3.3, and the game needs 3.3. Install the graphics card's own driver (Windows' built-in one stops at 1.1).";
                wglDeleteContext(core);
                return null;
            }
            finally
            {
                // Detached from the thread first, then deleted; this runs on success and failure
                // alike.
                wglMakeCurrent(IntPtr.Zero, IntPtr.Zero);
                wglDeleteContext(plain);
            }
        }
        finally
        {
            // The window goes before its class, because Windows will not unregister a class that
            // still has a window.
            ReleaseDC(window, dc);
            DestroyWindow(window);
            UnregisterClassW(ClassName, instance);
            Marshal.FreeHGlobal(name);
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial IntPtr CreateWindowExW(uint exStyle, string className, string windowName, uint style, int x, int y, int width, int height,
        IntPtr parent, IntPtr menu, IntPtr instance, IntPtr param);
    [LibraryImport("user32.dll")] private static partial int DestroyWindow(IntPtr window);
    [LibraryImport("user32.dll")] private static partial ushort RegisterClassExW(WindowClass* windowClass);
    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)] private static partial int UnregisterClassW(string className, IntPtr instance);
    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)] private static partial IntPtr GetModuleHandleW(string? moduleName);
    [LibraryImport("kernel32.dll")] private static partial IntPtr GetProcAddress(IntPtr module, ReadOnlySpan<byte> name);
    [LibraryImport("user32.dll")] private static partial IntPtr GetDC(IntPtr window);
    [LibraryImport("user32.dll")] private static partial int ReleaseDC(IntPtr window, IntPtr dc);
    [LibraryImport("gdi32.dll")] private static partial int ChoosePixelFormat(IntPtr dc, PixelFormatDescriptor* descriptor);
    [LibraryImport("gdi32.dll")] private static partial int SetPixelFormat(IntPtr dc, int format, PixelFormatDescriptor* descriptor);
    [LibraryImport("opengl32.dll")] private static partial IntPtr wglCreateContext(IntPtr dc);
    [LibraryImport("opengl32.dll")] private static partial int wglMakeCurrent(IntPtr dc, IntPtr context);
    [LibraryImport("opengl32.dll")] private static partial int wglDeleteContext(IntPtr context);
    [LibraryImport("opengl32.dll")] private static partial IntPtr wglGetProcAddress(ReadOnlySpan<byte> name);
}
