namespace Tidemarch.Engine.Assets;

/// <summary>The drawing commands of pictures that are no longer shown, kept a while for when they come back.</summary>
public sealed partial class Sprite
{
    private static readonly LinkedList<Sprite> s_keptDrawings = [];
    private static long s_keptDrawingBytes;
    private static int s_drawingsRead;

    private LinkedListNode<Sprite>? m_keptAt;
    private long m_drawingBytes;

    /// <summary>
    /// How many bytes of drawing commands are kept of pictures whose rasters have been let go of, those let go of longest
    /// ago going first. Reading a pose of an animation from its built picture again means up to a few hundred kilobytes
    /// read and decoded, and a page opened again, or the battle shown again after a page that hid it, asks for the same
    /// pictures as before.
    /// </summary>
    internal static long KeptDrawingBytes { get; set; } = 4 << 20;

    /// <summary>The bytes of drawing commands that are kept of pictures that are no longer shown.</summary>
    internal static long DrawingBytes => s_keptDrawingBytes;

    /// <summary>How many times a picture's drawing commands have been read from its built picture, since the start.</summary>
    internal static int DrawingsRead => Volatile.Read(ref s_drawingsRead);

    /// <summary>Keeps the drawing commands of a picture whose rasters go. Called on the main thread.</summary>
    private void KeepDrawing()
    {
        if (Volatile.Read(ref m_picture) is not { } picture)
            return;
        if (m_keptAt is null)
        {
            m_drawingBytes = picture.ApproximateBytesUsed;
            s_keptDrawingBytes += m_drawingBytes;
        }
        else
            s_keptDrawings.Remove(m_keptAt);
        m_keptAt = s_keptDrawings.AddLast(this);
        while (s_keptDrawingBytes > KeptDrawingBytes && s_keptDrawings.First is { } oldest)
            oldest.Value.ForgetDrawing();
    }

    private void ForgetDrawing()
    {
        s_keptDrawings.Remove(m_keptAt!);
        m_keptAt = null;
        s_keptDrawingBytes -= m_drawingBytes;
        ForgetPicture();
    }

    private static void CountDrawingRead() => Interlocked.Increment(ref s_drawingsRead);
}
