namespace Tidemarch.Desktop;

using SkiaSharp;

/// <summary>What the loop draws on: the window, or a stand-in for it.</summary>
internal interface IGameScreen
{
    bool IsVisible { get; }

    /// <summary>Whether the player is using the window; one in the background draws less often.</summary>
    bool IsFocused { get; }

    /// <summary>Whether what was shown may have been lost or is the wrong size, so that the next frame must be painted.</summary>
    bool NeedsRepaint { get; }

    /// <summary>Device pixels per screen pixel.</summary>
    float PixelScale { get; }

    /// <summary>Passes on what has happened. False once the player has closed the window.</summary>
    bool HandleEvents();

    /// <summary>
    /// Shows one picture, painted by a function of the canvas and the device pixels per screen pixel, unless a check asked
    /// once it is painted finds it unfit to be seen. True if it was shown.
    /// </summary>
    bool Present(Action<SKCanvas, float> paint, Func<bool>? isFit = null);

    /// <summary>
    /// Puts the picture last presented on the window, if it is still on its way: a presented picture may wait for the
    /// next, so that the driver fills it while the game goes on.
    /// </summary>
    void ShowLastPicture();
}
