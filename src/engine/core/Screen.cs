namespace Tidemarch.Engine.Core;

/// <summary>
/// The fixed screen that the game sees, whatever the window's size. Its origin is bottom left. The game states its size
/// with <see cref="Use"/> before anything is shown; until then it has none.
/// </summary>
public static class Screen
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    /// <summary>Asks the host to keep the display from dimming while the game is shown.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>
    /// Asks the host to paint only frames that look different from the last one shown, for a screen that is meant to be
    /// restful to the machine as well as to the eye.
    /// </summary>
    public static bool DrawOnlyChanges { get; set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notches, so this is the whole screen.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Use(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }
}
