namespace Tidemarch.Engine;

/// <summary>The shelves that a page's rasters lie on, and the columns stacked across them.</summary>
internal sealed partial class AtlasPage
{
    /// <summary>
    /// A row of rasters of about the same height, with the gaps that freed ones left. Rasters much lower than the row
    /// are stacked in columns across it, so that the room above a short raster is not lost.
    /// </summary>
    private sealed class Shelf(int y, int height)
    {
        private readonly Run m_across = new();
        private readonly List<Column> m_columns = [];

        public int Y { get; } = y;
        public int Height { get; } = height;

        public bool IsEmpty => m_across.IsEmpty;

        /// <summary>Whether a raster of this framed height leaves room for another below it.</summary>
        public bool Stacks(int framedHeight) => Height >= 2 * framedHeight;

        public bool TryTake(int width, int pageWidth, out int x) => m_across.TryTake(width, pageWidth, out x);

        public bool IsFree(int x, int width) => m_across.IsFree(x, width);

        public IEnumerable<int> FreeStarts() => m_across.FreeStarts();

        public void TakeAt(int x, int width) => m_across.TakeAt(x, width);

        /// <summary>Room in a column already made whose width matches, under the rasters stacked there.</summary>
        public bool TryStack(int framedWidth, int framedHeight, out int x, out int y)
        {
            foreach (var column in m_columns)
            {
                if (column.Width >= framedWidth && column.Width <= framedWidth * ShelfSlack && column.Down.TryTake(framedHeight, Height, out int below))
                    return Stacked(column.X, below, out x, out y);
            }
            (x, y) = (0, 0);
            return false;
        }

        /// <summary>A new column for a raster much lower than the shelf, in the shelf's room across.</summary>
        public bool TryOpenColumn(int framedWidth, int framedHeight, int pageWidth, out int x, out int y)
        {
            int width = Math.Min((framedWidth + ShelfStep - 1) / ShelfStep * ShelfStep, pageWidth);
            if (!m_across.TryTake(width, pageWidth, out int left))
            {
                (x, y) = (0, 0);
                return false;
            }
            var column = new Column(left, width);
            m_columns.Add(column);
            column.Down.TryTake(framedHeight, Height, out int top);
            return Stacked(left, top, out x, out y);
        }

        /// <summary>Gives back the room of a framed raster that lies on the shelf.</summary>
        public void Give(int x, int y, int framedWidth, int framedHeight)
        {
            int index = m_columns.FindIndex(column => column.X == x);
            if (index < 0)
            {
                m_across.Give(x, framedWidth);
                return;
            }
            var column = m_columns[index];
            column.Down.Give(y - Y, framedHeight);
            if (!column.Down.IsEmpty)
                return;
            m_columns.RemoveAt(index);
            m_across.Give(column.X, column.Width);
        }

        private bool Stacked(int left, int below, out int x, out int y)
        {
            (x, y) = (left, Y + below);
            return true;
        }
    }

    /// <summary>Rasters stacked one below another in part of a shelf's width.</summary>
    private sealed class Column(int x, int width)
    {
        public int X { get; } = x;
        public int Width { get; } = width;
        public Run Down { get; } = new();
    }

    /// <summary>A length taken in pieces from its start, with the gaps that pieces given back left.</summary>
    private sealed class Run
    {
        private readonly List<(int At, int Length)> m_gaps = [];
        private int m_end;

        public bool IsEmpty => m_end == 0;

        public bool TryTake(int length, int limit, out int at)
        {
            int gap = m_gaps.FindIndex(candidate => candidate.Length >= length);
            if (gap >= 0)
            {
                at = m_gaps[gap].At;
                m_gaps[gap] = (at + length, m_gaps[gap].Length - length);
                if (m_gaps[gap].Length == 0)
                    m_gaps.RemoveAt(gap);
                return true;
            }
            at = m_end;
            if (m_end + length > limit)
                return false;
            m_end += length;
            return true;
        }

        /// <summary>Where a free stretch begins: each gap, and the end of what is taken.</summary>
        public IEnumerable<int> FreeStarts()
        {
            foreach (var gap in m_gaps)
                yield return gap.At;
            yield return m_end;
        }

        public bool IsFree(int at, int length) =>
            at >= m_end || m_gaps.Exists(gap => gap.At <= at && at + length <= gap.At + gap.Length);

        /// <summary>Takes a stretch known to be free, at a place of the caller's choosing.</summary>
        public void TakeAt(int at, int length)
        {
            if (at >= m_end)
            {
                if (at > m_end)
                    m_gaps.Add((m_end, at - m_end));
                m_end = at + length;
                return;
            }
            int index = m_gaps.FindIndex(gap => gap.At <= at && at + length <= gap.At + gap.Length);
            var (start, end) = (m_gaps[index].At, m_gaps[index].At + m_gaps[index].Length);
            m_gaps.RemoveAt(index);
            if (end > at + length)
                m_gaps.Insert(index, (at + length, end - at - length));
            if (at > start)
                m_gaps.Insert(index, (start, at - start));
        }

        public void Give(int at, int length)
        {
            m_gaps.Add((at, length));
            m_gaps.Sort();
            for (int i = m_gaps.Count - 1; i > 0; i--)
            {
                if (m_gaps[i - 1].At + m_gaps[i - 1].Length == m_gaps[i].At)
                {
                    m_gaps[i - 1] = (m_gaps[i - 1].At, m_gaps[i - 1].Length + m_gaps[i].Length);
                    m_gaps.RemoveAt(i);
                }
            }
            if (m_gaps[^1].At + m_gaps[^1].Length == m_end)
            {
                m_end = m_gaps[^1].At;
                m_gaps.RemoveAt(m_gaps.Count - 1);
            }
        }
    }
}
