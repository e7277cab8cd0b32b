namespace Tidemarch.Engine.Drawing.Atlas;

using System.Numerics;
using SkiaSharp;

/// <summary>
/// Where a page is free, whatever its shelves say: for a raster that no shelf has room for, while the page's free room is
/// split among shelves of other heights. The page is seen in cells of a few pixels, and a cell is free only while no
/// raster touches any of its pixels, so room found here is free to the pixel.
/// </summary>
internal sealed class FreeRoom(int width, int height)
{
    private const int Cell = 4;
    private const int BitsPerWord = 64;

    private readonly int m_columns = width / Cell;
    private readonly int m_rows = height / Cell;
    private readonly int m_words = WordsFor(width);

    // A row of words for each row of cells: in one, the cells that rasters touch; in the other, where a run of free cells
    // as wide as the raster sought begins. Made with the page, a few kilobytes, so that the frame that first needs them
    // allocates nothing.
    private readonly ulong[] m_taken = new ulong[height / Cell * WordsFor(width)];
    private readonly ulong[] m_starts = new ulong[height / Cell * WordsFor(width)];
    private bool m_stale = true;

    // No room was found for this framed size, nor is there for any larger, until room is given back.
    private (int Width, int Height) m_failed = (int.MaxValue, int.MaxValue);

    private static int WordsFor(int width) => (width / Cell + BitsPerWord - 1) / BitsPerWord;

    /// <summary>Marks a framed area as taken: at once, where the cells are already seen, since taking only adds to them.</summary>
    public void Taken(SKRectI area)
    {
        if (!m_stale)
            See(area);
    }

    public void Given() => (m_stale, m_failed) = (true, (int.MaxValue, int.MaxValue));

    /// <summary>The topmost, then leftmost, free area of this framed size, given the framed areas that rasters take.</summary>
    public bool TryFind(int framedWidth, int framedHeight, List<SKRectI> taken, out SKRectI free)
    {
        free = default;
        int across = (framedWidth + Cell - 1) / Cell;
        int down = (framedHeight + Cell - 1) / Cell;
        if (across > m_columns || down > m_rows || (framedWidth >= m_failed.Width && framedHeight >= m_failed.Height))
            return false;
        if (m_stale)
            See(taken);
        FindStarts(across);
        var starts = m_starts;
        for (int top = 0; top + down <= m_rows; top++)
        {
            for (int word = 0; word < m_words; word++)
            {
                ulong all = ulong.MaxValue;
                for (int row = top; row < top + down && all != 0; row++)
                    all &= starts[row * m_words + word];
                if (all == 0)
                    continue;
                int column = word * BitsPerWord + BitOperations.TrailingZeroCount(all);
                free = SKRectI.Create(column * Cell, top * Cell, framedWidth, framedHeight);
                return true;
            }
        }
        m_failed = (framedWidth, framedHeight);
        return false;
    }

    private void See(List<SKRectI> taken)
    {
        Array.Clear(m_taken);
        foreach (var area in taken)
            See(area);
        m_stale = false;
    }

    private void See(SKRectI area)
    {
        int first = area.Left / Cell, last = Math.Min(m_columns - 1, (area.Right - 1) / Cell);
        for (int row = area.Top / Cell; row <= Math.Min(m_rows - 1, (area.Bottom - 1) / Cell); row++)
            Mark(m_taken.AsSpan(row * m_words, m_words), first, last);
    }

    private static void Mark(Span<ulong> row, int first, int last)
    {
        for (int word = first / BitsPerWord; word <= last / BitsPerWord; word++)
        {
            int low = Math.Max(first - word * BitsPerWord, 0);
            int high = Math.Min(last - word * BitsPerWord, BitsPerWord - 1);
            row[word] |= (ulong.MaxValue >> (BitsPerWord - 1 - high)) & (ulong.MaxValue << low);
        }
    }

    /// <summary>In each row, the cells where a run of this many free cells begins.</summary>
    private void FindStarts(int across)
    {
        for (int row = 0; row < m_rows; row++)
        {
            var starts = m_starts.AsSpan(row * m_words, m_words);
            var taken = m_taken.AsSpan(row * m_words, m_words);
            for (int word = 0; word < m_words; word++)
            {
                int inWord = Math.Clamp(m_columns - word * BitsPerWord, 0, BitsPerWord);
                ulong inPage = inWord == BitsPerWord ? ulong.MaxValue : (1UL << inWord) - 1;
                starts[word] = ~taken[word] & inPage;
            }
            // A run of n free cells from here and another from n on make a run of 2n: doubling reaches any width in a
            // few steps.
            for (int run = 1; run < across;)
            {
                int step = Math.Min(run, across - run);
                AndShiftedDown(starts, step);
                run += step;
            }
        }
    }

    /// <summary>Keeps a cell only where the cell so many further on is set too.</summary>
    private static void AndShiftedDown(Span<ulong> row, int by)
    {
        int words = by / BitsPerWord, bits = by % BitsPerWord;
        for (int word = 0; word < row.Length; word++)
        {
            ulong low = word + words < row.Length ? row[word + words] >> bits : 0;
            ulong high = bits > 0 && word + words + 1 < row.Length ? row[word + words + 1] << (BitsPerWord - bits) : 0;
            row[word] &= low | high;
        }
    }
}
