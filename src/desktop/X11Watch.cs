namespace Tidemarch.Desktop;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

/// <summary>
/// Turns what X11 does to the window from outside into an ordinary close: the window destroyed by another program, or the
/// connection to the display lost. Left to itself, Xlib ends the process on either, before the game can make its last save.
/// So too a picture that the display refused to take, which costs a frame, not the game.
/// </summary>
internal static unsafe class X11Watch
{
    // Xlib's numbers for putting an image on a window, in the core protocol and in the shared-memory extension.
    private const byte CorePutImage = 72;
    private const byte SharedPutImage = 3;
    private const string SharedMemory = "MIT-SHM";

    private static nuint s_window;
    private static byte s_sharedMemoryRequests;
    private static volatile bool s_putRefused;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> s_otherErrors;
    private static volatile Ending s_ending;

    /// <summary>What has happened to the window, if anything. May change at any call into SDL.</summary>
    public static Ending Ending => s_ending;

    /// <summary>
    /// Whether the display has refused a picture put on the window since the last call: a driver that copies rectangles
    /// of its back buffer may have one of another size than the window's. May change at any call into SDL.
    /// </summary>
    public static bool TakePutRefused()
    {
        bool refused = s_putRefused;
        s_putRefused = false;
        return refused;
    }

    /// <summary>Does nothing unless the window is on X11.</summary>
    public static void Start(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        s_window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (s_window == 0 || display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
            return;

        var queryExtension = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(xlib, "XQueryExtension");
        int requests, events, errors;
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes(SharedMemory + "\0"))
        {
            if (queryExtension(display, name, &requests, &events, &errors) != 0)
                s_sharedMemoryRequests = (byte)requests;
        }
        var setErrorHandler = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        s_otherErrors = (delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)setErrorHandler(
            (nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&OnError);
        // Xlib's own handler of a lost display ends the process, and only from version 1.7 can a program go on instead.
        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out nint setExitHandler))
        {
            ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)setExitHandler)(
                display, (nint)(delegate* unmanaged[Cdecl]<nint, nint, void>)&GoOn, 0);
            var setLostHandler = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
            setLostHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnDisplayLost);
        }
    }

    // Within a call of Xlib, which must not be called back: only a note is made here, for the loop to read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ResourceId == s_window)
        {
            if (s_ending == Ending.None)
                s_ending = Ending.WindowDestroyed;
            return 0;
        }
        if (error->RequestCode == CorePutImage
            || (s_sharedMemoryRequests != 0 && error->RequestCode == s_sharedMemoryRequests && error->MinorCode == SharedPutImage))
        {
            s_putRefused = true;
            return 0;
        }
        return s_otherErrors is null ? 0 : s_otherErrors(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        s_ending = Ending.DisplayLost;
        return 0;
    }

    // From here on Xlib makes every call on the display do nothing.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void GoOn(nint display, nint data)
    {
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

/// <summary>How the window went.</summary>
public enum Ending
{
    None,

    /// <summary>By the player, through the window manager.</summary>
    Closed,

    /// <summary>By another program, which destroyed it.</summary>
    WindowDestroyed,

    /// <summary>With the display, whose connection broke.</summary>
    DisplayLost,
}
