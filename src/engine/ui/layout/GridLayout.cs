namespace Tidemarch.Engine.UI.Layout;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Keeps rounding from pushing the last cell of an exactly full row onto the next.</summary>
    private const float FitTolerance = 0.01f;

    private Vector2 m_cellSize;
    private Vector2 m_spacing;
    private int m_columns;
    private Justify m_justify = Justify.Center;
    private bool m_centerLastRow;
    private bool m_stretchCells;

    /// <summary>A side left at zero is that of the largest child.</summary>
    public Vector2 CellSize { get => m_cellSize; set => ChangeLayout(ref m_cellSize, value); }

    public Vector2 Spacing { get => m_spacing; set => ChangeLayout(ref m_spacing, value); }

    /// <summary>Zero gives as many as fit.</summary>
    public int Columns { get => m_columns; set => ChangeLayout(ref m_columns, value); }

    /// <summary>Where the columns lie in the width that they leave.</summary>
    public Justify Justify { get => m_justify; set => ChangeLayout(ref m_justify, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CenterLastRow { get => m_centerLastRow; set => ChangeLayout(ref m_centerLastRow, value); }

    /// <summary>Widens the cells until the columns fill the grid.</summary>
    public bool StretchCells { get => m_stretchCells; set => ChangeLayout(ref m_stretchCells, value); }

    private float NaturalCellWidth => m_cellSize.X > 0 ? m_cellSize.X : WidestItem();

    private protected override float MeasureItemsWidth() =>
        Span(m_columns > 0 ? m_columns : Items.Count, NaturalCellWidth, m_spacing.X);

    private protected override float MeasureItemsHeight(float width)
    {
        var (columns, cell) = Divide(width);
        return Span((Items.Count + columns - 1) / columns, cell.Y, m_spacing.Y);
    }

    private protected override void Arrange(Rect area)
    {
        var (columns, cell) = Divide(area.Width);
        var (lead, gap) = m_justify.Share(area.Width - Span(columns, cell.X, m_spacing.X), columns);
        var pitch = cell + m_spacing + new Vector2(gap, 0);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var vacant = m_centerLastRow ? Math.Max((row + 1) * columns - Items.Count, 0) : 0;
            var x = area.X + lead + (column + vacant / 2f) * pitch.X;
            FillBox(Items[i], new Rect(x, area.Y + row * pitch.Y, cell.X, cell.Y));
        }
    }

    private static float Span(int count, float length, float gap) => count > 0 ? count * (length + gap) - gap : 0;

    private (int Columns, Vector2 Cell) Divide(float room)
    {
        var width = NaturalCellWidth;
        var fitting = (int)((room + m_spacing.X + FitTolerance) / MathF.Max(width + m_spacing.X, 1));
        var columns = m_columns > 0 ? m_columns : Math.Max(fitting, 1);
        if (m_stretchCells)
            width = (room + m_spacing.X) / columns - m_spacing.X;
        return (columns, new Vector2(width, m_cellSize.Y > 0 ? m_cellSize.Y : TallestItem(width)));
    }
}
