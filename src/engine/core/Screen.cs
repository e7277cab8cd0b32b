namespace Tidemarch.Engine;

/// <summary>The fixed portrait screen that the game sees, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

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
}
