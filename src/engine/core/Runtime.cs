namespace Tidemarch.Engine.Core;

using SkiaSharp;
using Tidemarch.Engine.Assets;
using Tidemarch.Engine.Scene;

/// <summary>The frame. The window and the playtest driver both run the game through <see cref="Step"/> and <see cref="Draw"/>.</summary>
public static class Runtime
{
    private static readonly List<IDrawPass> s_drawPasses = [];
    private static double s_physicsStepsDue;
    private static SKNoDrawCanvas? s_preview;
    private static float s_previewScale;

    /// <summary>Raised first in every frame, so that queued input is handled before the game moves.</summary>
    internal static event Action? InputPhase;

    /// <summary>Raised in every physics step, after the components' own.</summary>
    internal static event Action? PhysicsPhase;

    /// <summary>How often the host draws at most. Logic always runs at <see cref="Time.StepsPerSecond"/>.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    /// <summary>Device pixels per screen pixel in the latest drawing.</summary>
    public static float PixelScale { get; private set; } = 1;

    /// <summary>
    /// The most device pixels per screen pixel that the display can show, set by the host. A window larger than its
    /// display has pictures no sharper than this, scaled up, since the rest of it cannot be seen anyway.
    /// </summary>
    public static float LargestRasterScale { get; set; } = float.PositiveInfinity;

    /// <summary>Device pixels per screen pixel that pictures and texts are rasterised at.</summary>
    public static float RasterScale => Math.Min(PixelScale, LargestRasterScale);

    // The raster scale of the last frame painted.
    private static float s_paintedRasterScale;

    /// <summary>
    /// Set by a host whose canvas still holds, when a <see cref="Draw"/> begins, the picture of the one before (a back
    /// buffer copied to the window rather than swapped): the colour under the game. A frame then paints only the rows
    /// that look different, each filled with this colour first, and leaves the rest as it is. Null for a canvas that is
    /// cleared before each frame.
    /// </summary>
    public static SKColor? Underlay { get; set; }

    /// <summary>The rows of the device that the latest <see cref="Draw"/> painted, for a host to put on the window.</summary>
    public static SKRectI PaintedRows { get; private set; }

    /// <summary>Set by the game to ask the host to <see cref="Quit"/> after this frame.</summary>
    public static bool QuitRequested { get; set; }

    public static void AddDrawPass(IDrawPass pass)
    {
        s_drawPasses.Remove(pass);
        s_drawPasses.Insert(s_drawPasses.FindLastIndex(other => other.DrawOrder <= pass.DrawOrder) + 1, pass);
    }

    public static void RemoveDrawPass(IDrawPass pass) => s_drawPasses.Remove(pass);

    /// <summary>Runs one frame of logic, 1/60 s long.</summary>
    public static void Step()
    {
        using var scope = MainThread.Enter();
        Time.Advance();
        Log.Guard(InputPhase);
        for (s_physicsStepsDue += Time.Scale; s_physicsStepsDue >= 1; s_physicsStepsDue--)
            StepPhysics();
        Scene.RunFrameSteps();
        Routine.ResumeAll();
        Assets.CompleteLoads();
        Delay.CompleteDue();
        MainThread.RunPosted();
        Tween.AdvanceAll();
        Scene.RunLateSteps();
        Scene.DestroyPending();
        Mixer.AdvanceIfSilent(Time.StepSeconds);
    }

    /// <summary>
    /// A number that changes whenever the screen would look different, as of the latest <see cref="Draw"/> or
    /// <see cref="Preview"/>.
    /// </summary>
    public static ulong DrawnFingerprint => FrameFingerprint.Value;

    /// <summary>
    /// Whether the latest <see cref="Draw"/> or <see cref="Preview"/> had a raster of every picture and text, so that a host
    /// can keep a screen of bare labels, or a page half drawn, from the player while its rasters are being made.
    /// </summary>
    public static bool DrewEveryPicture => Sprite.MissingInPaint == 0;

    /// <summary>
    /// Whether the latest paint had every picture and the screen lacked nothing else that it waits for, such as the cells and
    /// icons of a page that opened a frame or two ago.
    /// </summary>
    public static bool DrewWholeScreen => DrewEveryPicture && ScreenWork.IsDone;

    /// <summary>Paints the screen into the canvas's top-left corner at the given number of device pixels per screen pixel.</summary>
    /// <remarks>
    /// On a screen drawn frame after frame, the rows that look as they did are copied from the frame before rather than
    /// painted, or left as they are on a canvas that keeps them (<see cref="StillBands"/>).
    /// </remarks>
    public static void Draw(SKCanvas canvas, float pixelScale)
    {
        Atlas.Follow(canvas);
        using var scope = MainThread.Enter();
        BeginPaint(pixelScale);
        var area = FrameFingerprint.AreaOn(canvas, pixelScale);
        var underlay = Underlay;
        if (StillBands.Begin(canvas, area, pixelScale, keepsPixels: underlay is not null) is { } live)
        {
            PaintPasses(canvas, pixelScale, area, live, underlay);
            var painted = live;
            // A kept band that has changed after all is painted now, before the kept ones are copied over the rest.
            if (StillBands.Changed(above: true) is { IsEmpty: false } above)
            {
                PaintPasses(canvas, pixelScale, area, above, underlay);
                painted = painted.IsEmpty ? above : SKRectI.Union(painted, above);
            }
            if (StillBands.Changed(above: false) is { IsEmpty: false } below)
            {
                PaintPasses(canvas, pixelScale, area, below, underlay);
                painted = painted.IsEmpty ? below : SKRectI.Union(painted, below);
            }
            StillBands.End(canvas);
            PaintedRows = painted;
        }
        else
        {
            PaintPasses(canvas, pixelScale, area, underlay is null ? null : area, underlay);
            PaintedRows = area;
        }
        EndPaint();
    }

    /// <summary>
    /// Goes through a frame's drawing without painting anything, and gives its <see cref="DrawnFingerprint"/>, so that a
    /// host can leave a screen alone that would look the same.
    /// </summary>
    public static ulong Preview(float pixelScale)
    {
        if (s_preview is null || s_previewScale != pixelScale)
        {
            s_preview?.Dispose();
            s_preview = new SKNoDrawCanvas((int)MathF.Ceiling(Screen.Width * pixelScale), (int)MathF.Ceiling(Screen.Height * pixelScale));
            s_previewScale = pixelScale;
        }
        using var scope = MainThread.Enter();
        BeginPaint(pixelScale);
        PaintPasses(s_preview, pixelScale, FrameFingerprint.AreaOn(s_preview, pixelScale), rows: null, underlay: null);
        EndPaint();
        return DrawnFingerprint;
    }

    /// <summary>Lets go of the copy of the screen's still rows, for a window that shows nothing for a while.</summary>
    public static void ReleaseStillRows()
    {
        using var scope = MainThread.Enter();
        StillBands.Release();
    }

    // What a frame does once, however many times its passes paint.
    private static void BeginPaint(float pixelScale)
    {
        PixelScale = pixelScale;
        // Texts and pictures follow by themselves; the sheet that texts are painted on is let go of too, whether the
        // window's scale or the display's largest moved it.
        if (RasterScale != s_paintedRasterScale)
        {
            s_paintedRasterScale = RasterScale;
            TextRaster.Release();
        }
        Sprite.AdoptPrepared();
        Atlas.EmptyTheEmptiestPage();
        Atlas.WriteWaiting();
    }

    private static void EndPaint()
    {
        Sprite.DropIdleRasters();
        TextPictures.DropIdle();
        Atlas.EndFrame();
    }

    // Runs the draw passes, painting only inside some rows of the device when given, over a colour when given.
    private static void PaintPasses(SKCanvas canvas, float pixelScale, SKRectI area, SKRectI? rows, SKColor? underlay)
    {
        FrameFingerprint.Begin(pixelScale, area);
        Sprite.MissingInPaint = 0;
        int outer = canvas.Save();
        if (rows is { } only)
        {
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(only);
            if (underlay is { } ground)
                canvas.Clear(ground);
            canvas.SetMatrix(matrix);
        }
        canvas.Scale(pixelScale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        for (int i = 0; i < s_drawPasses.Count; i++)
        {
            int saved = canvas.Save();
            Log.Guard((Pass: s_drawPasses[i], Canvas: canvas), static call => call.Pass.Draw(call.Canvas));
            QuadBatch.Flush();
            canvas.RestoreToCount(saved);
        }
        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// Lets go of every raster and page that the screen's canvas holds, before the host replaces that canvas. What is
    /// shown next is rasterised afresh on the new one.
    /// </summary>
    public static void ReleaseCanvas()
    {
        using var scope = MainThread.Enter();
        StillBands.Release();
        Sprite.DropAllRasters();
        TextRaster.Release();
        Atlas.Detach();
    }

    public static void NotifyFocus(bool focused) => Notify(listener => listener.OnAppFocus(focused));

    public static void NotifyPause(bool paused) => Notify(listener => listener.OnAppPause(paused));

    /// <summary>Ends the run: sends the quit notice, destroys every object and closes the store.</summary>
    public static void Quit()
    {
        using var scope = MainThread.Enter();
        Notify(listener => listener.OnAppQuit());
        Scene.DestroyAll();
        StillBands.Release();
        Sprite.DropAllRasters();
        Atlas.Clear();
        Store.Close();
    }

    private static void StepPhysics()
    {
        Time.InPhysicsStep = true;
        Scene.RunPhysicsSteps();
        Log.Guard(PhysicsPhase);
        Time.InPhysicsStep = false;
    }

    private static void Notify(Action<IAppListener> notice)
    {
        using var scope = MainThread.Enter();
        foreach (var listener in Scene.FindAll<IAppListener>())
            Log.Guard(listener, notice);
    }
}
