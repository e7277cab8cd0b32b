namespace Tidemarch.Tests;

using SkiaSharp;

/// <summary>A canvas with shorthands for building on it, operating it and looking at it. Make it inside a sandbox.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A stage lives for one sandboxed test, which frees everything with it.")]
internal sealed class UiStage
{
    private readonly SKBitmap m_pixels = new(Screen.Width / 2, Screen.Height / 2);
    private readonly SKCanvas m_canvas;

    public UiStage() => m_canvas = new SKCanvas(m_pixels);

    public UiRect Root { get; } = UiCanvas.Create("Canvas").Rect;

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    public static void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step();
    }

    public static void Tap(Component target) => Tap(target.Rect.ScreenRect.Center);

    /// <summary>Presses, moves in ten frames and releases.</summary>
    public static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        for (int i = 1; i <= 10; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, i / 10f));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    /// <summary>A rectangle of a fixed size, placed from its parent's bottom-left corner.</summary>
    public UiRect Box(float x, float y, float width, float height, UiRect? parent = null)
    {
        var box = UiRect.Create("Box", parent ?? Root).Pin(Vector2.Zero, new Vector2(x, y));
        box.Size = new Vector2(width, height);
        return box;
    }

    public void Draw()
    {
        m_canvas.Clear(SKColors.Black);
        Runtime.Draw(m_canvas, 0.5f);
    }

    /// <summary>The colour last drawn at a point of the screen.</summary>
    public SKColor PixelAt(float x, float y) => m_pixels.GetPixel((int)(x / 2), (int)((Screen.Height - y) / 2));

    public bool Shows(SKColor color) => m_pixels.Pixels.Contains(color);

    /// <summary>A copy of everything last drawn.</summary>
    public SKColor[] Pixels => m_pixels.Pixels;
}
