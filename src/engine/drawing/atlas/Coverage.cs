namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>
/// The parts of a big raster that hold any colour, so that the clear rest of a backdrop layer is not filled at all.
/// A clear cell is clear with a pixel of its neighbours around it too, so smooth sampling inside it could only read
/// clear pixels, and leaving it out changes no pixel on the screen.
/// </summary>
internal static class Coverage
{
    // Small enough to follow a slanted ray of light, large enough that a layer takes a few dozen quads.
    private const int CellSide = 32;

    // Below this many cells a side, a raster's clear corners are too few pixels to be worth more quads.
    private const int FewestCellsASide = 8;

    // Where alpha lies in a pixel read as a little-endian number.
    private const int OpaqueShift = 24;

    /// <summary>Whether a raster is big enough for its clear parts to be left out.</summary>
    public static bool IsWorthFinding(int width, int height) => Math.Min(width, height) >= FewestCellsASide * CellSide;

    /// <summary>The covered rectangles of an area of a picture, in that area's pixels; null if it is covered nearly all over.</summary>
    public static SKRect[]? Of(SKImage picture, SKRectI from)
    {
        using var pixmap = picture.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888)
            return null;
        int columns = (from.Width + CellSide - 1) / CellSide, rows = (from.Height + CellSide - 1) / CellSide;
        var covered = new bool[rows, columns];
        int coveredCells = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                covered[row, column] = AnyColour(pixmap, from, column * CellSide, row * CellSide);
                coveredCells += covered[row, column] ? 1 : 0;
            }
        }
        return coveredCells == rows * columns ? null : Runs(covered, from.Width, from.Height);
    }

    /// <summary>Whether every pixel of an area of a picture is opaque.</summary>
    public static bool IsOpaque(SKImage picture, SKRectI from)
    {
        using var pixmap = picture.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888)
            return false;
        var pixels = pixmap.GetPixelSpan<uint>();
        int stride = pixmap.RowBytes / sizeof(uint);
        for (int row = from.Top; row < from.Bottom; row++)
        {
            foreach (uint pixel in pixels.Slice(row * stride + from.Left, from.Width))
            {
                if (pixel >> OpaqueShift != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }

    // A cell with its one-pixel frame, within the area.
    private static bool AnyColour(SKPixmap pixmap, SKRectI from, int x, int y)
    {
        int left = Math.Max(x - 1, 0), right = Math.Min(x + CellSide + 1, from.Width);
        int top = Math.Max(y - 1, 0), bottom = Math.Min(y + CellSide + 1, from.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        int stride = pixmap.RowBytes / sizeof(uint);
        for (int row = top; row < bottom; row++)
        {
            var line = pixels.Slice((from.Top + row) * stride + from.Left + left, right - left);
            foreach (uint pixel in line)
            {
                // Premultiplied, so a clear pixel is all zero.
                if (pixel != 0)
                    return true;
            }
        }
        return false;
    }

    // Each row's runs of covered cells, joined with the same run of the rows below while they match.
    private static SKRect[] Runs(bool[,] covered, int width, int height)
    {
        var open = new Dictionary<(int From, int To), int>();
        var runs = new List<SKRect>();
        int rows = covered.GetLength(0), columns = covered.GetLength(1);
        for (int row = 0; row <= rows; row++)
        {
            var here = new List<(int, int)>();
            for (int column = 0; row < rows && column < columns; column++)
            {
                if (!covered[row, column])
                    continue;
                int start = column;
                while (column + 1 < columns && covered[row, column + 1])
                    column++;
                here.Add((start, column + 1));
            }
            foreach (var (run, firstRow) in open.Where(pair => !here.Contains(pair.Key)).ToList())
            {
                runs.Add(new SKRect(run.From * CellSide, firstRow * CellSide, Math.Min(run.To * CellSide, width), Math.Min(row * CellSide, height)));
                open.Remove(run);
            }
            foreach (var run in here)
                open.TryAdd(run, row);
        }
        return [.. runs];
    }
}
