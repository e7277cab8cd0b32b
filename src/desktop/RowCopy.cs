namespace Tidemarch.Desktop;

using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

/// <summary>
/// Puts a rectangle of the back buffer on the window instead of swapping the whole of it. The back buffer keeps its
/// pixels, so a frame need paint and put on the window only the rows that have changed.
/// </summary>
/// <remarks>
/// Only for a driver that fills every pixel on the processor, where what is not filled and pushed is time saved. A graphics
/// card fills a screen in a trifle, and its swap waits for the monitor where a copied rectangle would tear.
/// </remarks>
internal sealed unsafe class RowCopy
{
    private const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    private const string RendererExtension = "GLX_MESA_query_renderer";
    private const int RendererAccelerated = 0x8186;

    private readonly nint m_display;
    private readonly nint m_drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> m_copy;

    private RowCopy(nint display, nint drawable, nint copy)
    {
        m_display = display;
        m_drawable = drawable;
        m_copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>
    /// For the context that is current, if it is a GLX one on a driver that can copy rectangles and fills pixels on the
    /// processor; null otherwise (another driver, Wayland, another system), and the window swaps as usual.
    /// </summary>
    public static RowCopy? ForCurrentContext(SDL_Window* window)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentContext", out nint currentContext)
            || ((delegate* unmanaged<nint>)currentContext)() == 0)
            return null;
        nint display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        nint drawable = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDrawable"))();
        int screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, nint>)NativeLibrary.GetExport(gl, "glXQueryExtensionsString");
        var extensions = (Marshal.PtrToStringUTF8(query(display, screen)) ?? "").Split(' ');
        // A driver answers with a dud for a name it does not know, so the extensions are asked first.
        if (drawable == 0 || !extensions.Contains(CopyExtension) || !extensions.Contains(RendererExtension))
            return null;
        var ask = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        uint accelerated = 1;
        if (ask is null || ask(RendererAccelerated, &accelerated) == 0 || accelerated != 0)
            return null;
        nint copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == 0 ? null : new RowCopy(display, drawable, copy);
    }

    /// <summary>Puts a rectangle of the back buffer, in pixels from its top left, on the window.</summary>
    public void Put(SKRectI rows, int bufferHeight) =>
        // GL counts rows from the bottom.
        m_copy(m_display, m_drawable, rows.Left, bufferHeight - rows.Bottom, rows.Width, rows.Height);
}
