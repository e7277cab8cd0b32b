namespace Tidemarch.Desktop;

/// <summary>Where the game's portrait screen lies in a window of any shape, in that window's pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        Scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        // Whole pixels, or every picture would be blurred by half of one.
        Offset = Vector2.Round((new Vector2(width, height) - Screen.Size * Scale) / 2);
    }

    public float Scale { get; }

    public Vector2 Offset { get; }

    /// <summary>From a window pixel, counted from the top left, to the game's screen, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - Offset) / Scale;
        return new Vector2(point.X, Screen.Height - point.Y);
    }
}
