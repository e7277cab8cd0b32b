namespace Tidemarch.Engine.UI.Controls;

/// <summary>A vertical list of equally tall rows, of which only those in view exist.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<UiRect> m_rows = [];
    private int m_firstIndex;
    private int m_count;
    private float m_rowHeight;
    private float m_glideFrom;
    private float m_glideTo;
    private float m_glideSeconds;
    private float m_glideElapsed;

    public IRecyclingSource? Source { get; set; }

    /// <summary>Takes effect at the next <see cref="RefillCells"/> or <see cref="RefreshCells"/>.</summary>
    public int TotalCount { get; set; }

    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    private float Pitch => MathF.Max(m_rowHeight + Spacing, 1);

    /// <summary>Goes back to the top and fills the rows anew.</summary>
    public void RefillCells()
    {
        VerticalPosition = 1;
        KeepOnly(0, 0);
        RefreshCells();
    }

    /// <summary>Fills the rows in view again, where they are.</summary>
    public void RefreshCells()
    {
        if (Source is null)
            return;
        m_count = TotalCount;
        KeepOnly(0, m_count);
        for (var i = 0; i < m_rows.Count; i++)
            Source.ProvideData(m_rows[i], m_firstIndex + i);
        if (m_rows.Count == 0 && m_count > 0)
        {
            m_firstIndex = 0;
            m_rows.Add(TakeRow(Source, 0));
        }

        Content.Height = Padding.Vertical + MathF.Max(m_count * Pitch - Spacing, 0);
        CoverView();
    }

    /// <summary>Brings a row to the top, or as near as the list's end allows.</summary>
    public void ScrollToCell(int index, float seconds)
    {
        StopMovement();
        m_glideFrom = Offset.Y;
        m_glideTo = Math.Clamp(index * Pitch, 0, Range.Y);
        m_glideSeconds = seconds;
        m_glideElapsed = 0;
        if (seconds <= 0)
            Offset = new Vector2(0, m_glideTo);
    }

    public override void StopMovement()
    {
        base.StopMovement();
        m_glideSeconds = 0;
    }

    public override void OnLateFrame()
    {
        base.OnLateFrame();
        if (m_glideElapsed < m_glideSeconds)
        {
            m_glideElapsed += Time.StepSeconds;
            var left = MathF.Max(1 - m_glideElapsed / m_glideSeconds, 0);
            Offset = new Vector2(0, float.Lerp(m_glideTo, m_glideFrom, left * left));
        }

        CoverView();
    }

    private void CoverView()
    {
        if (Source is null || m_count == 0)
            return;
        var top = Offset.Y - Padding.Top;
        var first = Math.Clamp((int)(top / Pitch), 0, m_count - 1);
        var end = Math.Clamp((int)((top + Rect.Height) / Pitch) + 1, first + 1, m_count);
        KeepOnly(first, end);
        if (m_rows.Count == 0)
            m_firstIndex = first;
        while (m_firstIndex > first)
            m_rows.Insert(0, TakeRow(Source, --m_firstIndex));
        while (m_firstIndex + m_rows.Count < end)
            m_rows.Add(TakeRow(Source, m_firstIndex + m_rows.Count));
    }

    /// <summary>
    /// Gives back every row whose index is not from <paramref name="first"/> up to, but without, <paramref name="end"/>.
    /// </summary>
    private void KeepOnly(int first, int end)
    {
        while (m_rows.Count > 0 && m_firstIndex + m_rows.Count > end)
            ReturnRow(m_rows.Count - 1);
        for (; m_rows.Count > 0 && m_firstIndex < first; m_firstIndex++)
            ReturnRow(0);
    }

    private void ReturnRow(int position)
    {
        Source?.ReturnObject(m_rows[position]);
        m_rows.RemoveAt(position);
    }

    private UiRect TakeRow(IRecyclingSource source, int index)
    {
        var row = source.GetObject(index).Rect;
        row.SetParent(Content);
        row.Pin(new Vector2(0.5f, 1));
        row.Width = Content.Width - Padding.Horizontal;
        source.ProvideData(row, index);
        if (m_rowHeight == 0)
            m_rowHeight = row.Height;
        row.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2, -Padding.Top - index * Pitch);
        return row;
    }
}
