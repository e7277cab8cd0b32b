namespace Tidemarch.Desktop;

using SDL;
using SkiaSharp;
using static SDL.SDL3;

/// <summary>The window: shows the game's screen scaled to fit, and passes the mouse on as the finger.</summary>
public sealed unsafe class GameWindow : IGameScreen, IDisposable
{
    public const string Title = "潮督 Tidemarch";

    /// <summary>
    /// What a frame may spend on rasterising pictures: nothing, since one picture alone can take longer than a frame. They
    /// are all made on another thread, and a picture shows a frame or two after it is first asked for.
    /// </summary>
    public const double RasterBudgetMilliseconds = 0;

    /// <summary>
    /// What a frame may spend on painting texts: enough for the few that change or pop up in a frame of play, while the
    /// dozens of a page that opens are painted on another thread.
    /// </summary>
    public const double TextBudgetMilliseconds = 2;

    /// <summary>The window's first size, against the screen's, on a display of ordinary density with room for it.</summary>
    public const float StartScale = 0.5f;
    private const float SmallestScale = 0.2f;

    // Leaves room for the title bar on a display that is too low for the usual size.
    private const float ShareOfDisplay = 0.94f;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static readonly SKColor s_bars = new(0x0a, 0x16, 0x2b);
    private static readonly Vector2 s_offScreen = new(-1, -1);

    private readonly SDL_Window* m_window;
    private readonly bool m_waitForMonitor;
    private readonly ResizeSettling m_settling = new();
    private readonly ClickEchoes m_echoes = new();
    private (int Width, int Height)? m_shownSize;
    private GlCanvas m_canvas;

    /// <exception cref="StartException">There is no display, or no OpenGL.</exception>
    public GameWindow(bool waitForMonitor = true)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("No display was found. Start the game from a desktop session, or set DISPLAY.");

        GlCanvas.AskForFormat();
        var size = Screen.Size * FittingScale();
        m_window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (m_window is null)
            throw GlCanvas.NoOpenGl();
        SDL_SetWindowMinimumSize(m_window, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        m_waitForMonitor = waitForMonitor;
        try
        {
            m_canvas = new GlCanvas(m_window, waitForMonitor, mayCopyRows: true);
        }
        catch (StartException)
        {
            // Not left empty behind the box that says why.
            SDL_DestroyWindow(m_window);
            throw;
        }
        X11Watch.Start(m_window);
        Sprite.RasterBudget = TimeSpan.FromMilliseconds(RasterBudgetMilliseconds);
        Label.PaintBudget = TimeSpan.FromMilliseconds(TextBudgetMilliseconds);
    }

    public bool IsVisible => (SDL_GetWindowFlags(m_window) & Unseen) == 0;

    public bool IsFocused => (SDL_GetWindowFlags(m_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool NeedsRepaint { get; private set; } = true;

    public float PixelScale
    {
        get
        {
            var (width, height) = PixelSize;
            return new Letterbox(width, height).Scale;
        }
    }

    /// <summary>Why the window has gone, once <see cref="HandleEvents"/> has said so.</summary>
    public Ending Ending { get; private set; }

    public void Hide() => SDL_HideWindow(m_window);

    public void Show() => SDL_ShowWindow(m_window);

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Passes on what has happened. False once the window has gone: closed by the player, or from outside.</summary>
    public bool HandleEvents()
    {
        FollowKeepAwake();
        SDL_Event notice;
        while (Ending == Ending.None && SDL_PollEvent(&notice))
        {
            switch (notice.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Ending = Ending.Closed;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Pointer.Move(ToScreen(notice.motion.x, notice.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when notice.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (m_echoes.TakePress(notice.button.timestamp, new(notice.button.x, notice.button.y)))
                        Pointer.Press(ToScreen(notice.button.x, notice.button.y), notice.button.clicks, Seconds(notice.button.timestamp));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when notice.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (m_echoes.TakeRelease(notice.button.timestamp, new(notice.button.x, notice.button.y)))
                        Pointer.Release(ToScreen(notice.button.x, notice.button.y));
                    break;
                // A pointer that has left the window rests over nothing, so what waits for it to leave may go on.
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                    Pointer.Move(s_offScreen);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Pointer.Wheel(ToScreen(notice.wheel.mouse_x, notice.wheel.mouse_y), notice.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.NotifyFocus(notice.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    Runtime.NotifyPause(notice.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                    NeedsRepaint = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    m_settling.Resized(Time.Frame);
                    NeedsRepaint = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    NeedsRepaint = true;
                    break;
            }
        }
        if (Ending == Ending.None)
        {
            LetGoOfLargerSizes();
            m_canvas.LetGoOfUnused();
            // A hidden window draws nothing for as long as the player leaves it so, which may be days, and a screen drawn
            // only when it changes draws seldom: what the pictures it covers leave free goes back.
            if (!IsVisible)
                NeedsRepaint = true;
            if (!IsVisible || Screen.DrawOnlyChanges)
            {
                Runtime.ReleaseStillRows();
                NativeMemory.ReturnFreedNowAndThen(Time.Frame);
            }
        }
        if (Ending == Ending.None)
            Ending = X11Watch.Ending;
        return Ending == Ending.None;
    }

    /// <summary>
    /// Shows one picture of the game, painted by <see cref="Runtime.Draw"/> or what calls it, unless it turns out unfit to
    /// be seen; the window then keeps the one before. Where the back buffer keeps its pixels, the game paints only the rows
    /// that have changed, and only those go on the window.
    /// </summary>
    public bool Present(Action<SKCanvas, float> paint, Func<bool>? isFit = null) => Present(paint, isFit, swap: false);

    /// <summary>
    /// Shows a picture painted whole and swapped onto the window, whatever the paint: the cost of a frame that changes
    /// everywhere, shown the common way.
    /// </summary>
    public void PresentWhole(Action<SKCanvas, float> paint) => Present(paint, isFit: null, swap: true);

    private bool Present(Action<SKCanvas, float> paint, Func<bool>? isFit, bool swap)
    {
        // What the window showed may have been lost, and the bars around the game are painted only with the whole.
        bool whole = swap || NeedsRepaint;
        NeedsRepaint = false;
        var (width, height) = PixelSize;
        var box = new Letterbox(width, height);
        m_settling.Drawn((long)width * height);
        Runtime.LargestRasterScale = DisplayScale();
        var canvas = m_canvas.Begin(width, height);
        whole |= !m_canvas.HoldsLastPicture;
        if (whole)
        {
            // What the game kept of the back buffer is gone with the clearing.
            if (m_canvas.CopiesRows)
                Runtime.ReleaseStillRows();
            canvas.Clear(s_bars);
        }
        Runtime.Underlay = m_canvas.CopiesRows ? s_bars : null;
        canvas.Save();
        canvas.Translate(box.Offset.X, box.Offset.Y);
        paint(canvas, box.Scale);
        canvas.Restore();
        Runtime.Underlay = null;
        // A picture of another size is no picture to keep: once resized, the window shows this one, lacking pictures or not.
        bool fit = isFit?.Invoke() != false || (m_shownSize is { } shown && shown != (width, height));
        if (fit)
            m_shownSize = (width, height);
        m_canvas.Show(swap || !m_canvas.CopiesRows ? null : whole ? SKRectI.Create(width, height) : Runtime.PaintedRows, fit);
        // On the clock of the presses, so that a page that opened by itself can tell a press made before it was seen.
        if (fit)
            ArrivalGuard.FrameSeen(Seconds(SDL_GetTicksNS()));
        return fit;
    }

    public void ShowLastPicture() => m_canvas.ShowSent();

    /// <summary>
    /// The game's screen as last shown, kept where the canvas lives, so that drawing it costs what a full screen does
    /// and the pictures on the atlas stay where they are.
    /// </summary>
    public SKImage Snapshot()
    {
        var (width, height) = PixelSize;
        var box = new Letterbox(width, height);
        var offset = new SKPointI((int)box.Offset.X, (int)box.Offset.Y);
        return m_canvas.Snapshot(SKRectI.Create(offset, new SKSizeI((int)(Screen.Width * box.Scale), (int)(Screen.Height * box.Scale))));
    }

    /// <summary>Lets go of the copy of a <see cref="Snapshot"/> once it is disposed, rather than when it has lain unused a while.</summary>
    public void LetGoOfSnapshots() => m_canvas.LetGoOfSpareTextures();

    public void Dispose()
    {
        // Everything that the window held went with the display, and SDL's own connections to it would end the process.
        if (Ending == Ending.DisplayLost)
            return;
        m_canvas.Dispose();
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    private void LetGoOfLargerSizes()
    {
        var (width, height) = PixelSize;
        var release = m_settling.Check(Time.Frame, (long)width * height);
        if (release == Release.Canvas)
        {
            Runtime.ReleaseCanvas();
            m_canvas.Dispose();
            m_canvas = new GlCanvas(m_window, m_waitForMonitor, mayCopyRows: false);
            NeedsRepaint = true;
        }
        if (release != Release.Nothing)
            NativeMemory.ReturnFreed();
    }

    private static float FittingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        float wanted = StartScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(wanted, new Letterbox(room.w, room.h).Scale * ShareOfDisplay) : wanted;
    }

    /// <summary>The scale at which the game's screen would fill the display that the window is on.</summary>
    private float DisplayScale()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(m_window), &bounds))
            return float.PositiveInfinity;
        float density = SDL_GetWindowPixelDensity(m_window);
        return new Letterbox((int)(bounds.w * density), (int)(bounds.h * density)).Scale;
    }

    // Only while it can be seen: a game left minimised for days should not hold the monitor on.
    private void FollowKeepAwake()
    {
        bool mayDim = !(Screen.KeepAwake && IsVisible);
        if (mayDim != SDL_ScreenSaverEnabled())
            _ = mayDim ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    private static double Seconds(ulong nanoseconds) => nanoseconds / 1e9;

    private Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        return new Letterbox(width, height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_window));
    }
}
