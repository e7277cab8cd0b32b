namespace Tidemarch.Engine.UI;

/// <summary>
/// What a screen that is being put together still lacks: cells still to be made, pictures still on their way to empty
/// images. A host keeps showing its last picture while there is any, as it does while pictures are still being drawn, so
/// that a page built over a few frames is first seen whole. Each piece is waited for a short while at most, so that a
/// long list that fills row by row is seen doing so.
/// </summary>
public static class ScreenWork
{
    /// <summary>The longest that a piece of work holds the screen back: a page's few cells and icons take a frame each.</summary>
    public const long PatienceFrames = Time.StepsPerSecond / 4;

    private static readonly List<(Func<bool> Unfinished, long Until)> s_pieces = [];

    /// <summary>Whether the screen lacks nothing that it still waits for.</summary>
    public static bool IsDone
    {
        get
        {
            s_pieces.RemoveAll(static piece => Time.Frame > piece.Until || !piece.Unfinished());
            return s_pieces.Count == 0;
        }
    }

    /// <summary>Counts a piece of work until <paramref name="unfinished"/> says that it has ended.</summary>
    /// <remarks>
    /// Pieces past their patience go here too: a window that stays hidden draws nothing and so never asks
    /// <see cref="IsDone"/>, and each piece holds on to the page it was made for.
    /// </remarks>
    public static void Await(Func<bool> unfinished)
    {
        s_pieces.RemoveAll(static piece => Time.Frame > piece.Until);
        s_pieces.Add((unfinished, Time.Frame + PatienceFrames));
    }
}
