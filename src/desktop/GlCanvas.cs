namespace Tidemarch.Desktop;

using SDL;
using SkiaSharp;
using static SDL.SDL3;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlCanvas : IDisposable
{
    private const int StencilBits = 8;
    // The atlas pages are the textures that last; this is for what Skia makes on the way, of which a frame reuses 2 to 3
    // MB. Skia also keeps what fits of what is let go of: an atlas page dropped (4 MB) and the uploads of rasters already
    // written to a page, which are never drawn again. With room for a few pages, the sleep screen's opening, which drops
    // the battle's pages, held them all at once at the height of the game's memory. Room for the frames' own and little
    // more lets Skia free the rest as it goes.
    private const long TextureCacheBytes = 6 << 20;

    // What Skia made and has not used again for this long goes, above all the upload of a raster on its way to a page,
    // which is never drawn again, and an atlas page let go of, which Skia would keep to reuse; a software driver keeps
    // every texture in the game's own memory. A screen full of new pictures uploads tens of megabytes within a second,
    // so a longer wait would add them up. What a frame reuses is drawn again long before.
    private const long UnusedMilliseconds = 250;
    private const int ChecksBetweenPurges = 10;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_gl;
    private readonly GRGlInterface m_functions;
    private readonly GRContext m_context;
    private GRBackendRenderTarget? m_target;
    private SKSurface? m_surface;
    private readonly delegate* unmanaged<void> m_flushCommands;
    private int m_checksToPurge = ChecksBetweenPurges;
    private RowCopy? m_rowCopy;

    // A picture ended and set to be filled, but not yet put on the window.
    private bool m_sent;

    // Where rows are copied: what the pictures ended since the last one put on the window painted, and whether the back
    // buffer holds the last picture ended on it (not so when new).
    private SKRectI m_unshown;
    private bool m_holdsLast;

    // Whether the picture on its way is to be swapped onto the window whole even so.
    private bool m_swapSent;

    /// <param name="window">The window, whose back buffer the canvas paints.</param>
    /// <param name="waitForMonitor">Whether a swap waits for the monitor.</param>
    /// <param name="mayCopyRows">False once the window has been resized, see <see cref="CopiesRows"/>.</param>
    public GlCanvas(SDL_Window* window, bool waitForMonitor, bool mayCopyRows)
    {
        m_window = window;
        m_gl = SDL_GL_CreateContext(window);
        if (m_gl is null)
            throw NoOpenGl();
        SDL_GL_SetSwapInterval(waitForMonitor ? 1 : 0);
        // Some drivers answer with a dud for any name, and Skia would then call into an EGL that is not there.
        m_functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw NoOpenGl();
        m_context = GRContext.CreateGl(m_functions) ?? throw NoOpenGl();
        m_flushCommands = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (m_flushCommands is null)
            throw NoOpenGl();
        m_context.SetResourceCacheLimit(TextureCacheBytes);
        m_rowCopy = mayCopyRows ? RowCopy.ForCurrentContext(window) : null;
    }

    /// <summary>
    /// Whether pictures go on the window as rectangles of the back buffer, which is never swapped: it then holds the last
    /// picture ended on it when the next begins.
    /// </summary>
    /// <remarks>
    /// Only at the size that the window had when the canvas was made. Once it has another, the driver's back buffer may no
    /// longer have the window's size, and a rectangle beyond it would be refused with an error that ends the process; a
    /// swap is sized by the driver itself.
    /// </remarks>
    public bool CopiesRows => m_rowCopy is not null;

    /// <summary>Whether the back buffer holds the last picture ended on it, as of <see cref="Begin"/>.</summary>
    public bool HoldsLastPicture => m_rowCopy is not null && m_holdsLast;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static StartException NoOpenGl() =>
        new($"OpenGL is not available ({SDL_GetError()}). Install or update the graphics driver (on Debian, libgl1 and libgl1-mesa-dri).");

    public SKCanvas Begin(int width, int height)
    {
        if (m_surface is null || m_target?.Width != width || m_target.Height != height)
        {
            if (m_target is not null)
                m_rowCopy = null;
            ReleaseSurface();
            // What was made for the old size is of no use at the new one.
            m_context.PurgeUnlockedResources(scratchResourcesOnly: false);
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            m_target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, backBuffer);
            m_surface = SKSurface.Create(m_context, m_target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw NoOpenGl();
            m_holdsLast = false;
        }
        return m_surface.Canvas;
    }

    /// <summary>
    /// Ends a picture that painted a rectangle of the back buffer, in pixels from its top left, or that is to be swapped
    /// onto the window whole (null), and sets the driver to fill it, on its own threads while the game goes on; the picture
    /// before it, if it is still on its way, is put on the window first. Unless shown, the window goes on showing the one
    /// before.
    /// </summary>
    /// <remarks>
    /// A software driver fills a frame's pixels on its own threads, and putting them on the window waits for them. Putting
    /// a frame there only when the next has been painted lets the game's step and painting run while they fill, instead
    /// of after. Skia hands the driver nothing of the next frame until it is flushed, so the back buffer still holds this
    /// one when it goes on the window.
    /// </remarks>
    public void Show(SKRectI? painted, bool show)
    {
        ShowSent();
        m_context.Flush();
        // Skia leaves the commands with the driver; this starts its threads on them now rather than at the swap.
        m_flushCommands();
        // A picture that is not shown still painted the back buffer, which the window must catch up with.
        if (painted is { IsEmpty: false } rows)
            m_unshown = m_unshown.IsEmpty ? rows : SKRectI.Union(m_unshown, rows);
        m_sent = show;
        m_swapSent = painted is null;
        // What a swapped back buffer holds is the driver's own affair.
        m_holdsLast = painted is not null;
    }

    /// <summary>
    /// Lets go of what has lain unused, every few calls. Called as often as the window looks for events, which it does
    /// whether or not it draws: a hidden window or a resting screen shows no frames, and would otherwise keep what the
    /// last frames left behind, a dropped atlas page among it, for as long as it stays so.
    /// </summary>
    public void LetGoOfUnused()
    {
        if (--m_checksToPurge > 0)
            return;
        m_checksToPurge = ChecksBetweenPurges;
        m_context.PurgeUnusedResources(UnusedMilliseconds);
    }

    /// <summary>Lets go at once of every texture that Skia keeps only in case it is asked for one of the same size again.</summary>
    public void LetGoOfSpareTextures() => m_context.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>Puts the picture last ended on the window, if it is still on its way.</summary>
    public void ShowSent()
    {
        if (!m_sent)
            return;
        m_sent = false;
        // Refused once, refused again: the window is swapped whole from then on, which the game's frames follow.
        if (X11Watch.TakePutRefused())
            m_rowCopy = null;
        if (m_rowCopy is null || m_swapSent)
        {
            SDL_GL_SwapWindow(m_window);
            m_unshown = SKRectI.Empty;
            return;
        }
        var rows = SKRectI.Intersect(m_unshown, SKRectI.Create(m_target!.Width, m_target.Height));
        if (!rows.IsEmpty)
            m_rowCopy.Put(rows, m_target.Height);
        m_unshown = SKRectI.Empty;
    }

    /// <summary>A copy of part of what was last drawn, on the GPU.</summary>
    public SKImage Snapshot(SKRectI area) => m_surface!.Snapshot(area);

    public void Dispose()
    {
        ReleaseSurface();
        m_context.Dispose();
        m_functions.Dispose();
        SDL_GL_DestroyContext(m_gl);
    }

    private void ReleaseSurface()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
    }
}
