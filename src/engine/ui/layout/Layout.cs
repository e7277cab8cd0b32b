namespace Tidemarch.Engine.UI.Layout;

/// <summary>
/// Places the active children of its object, and gives the object its size on any axis that fits its content.
/// Widths are settled first and heights follow from them, which is what wrapped text needs.
/// </summary>
public abstract class Layout : UiComponent
{
    private readonly List<UiRect> m_items = [];
    private Edges m_padding;
    private Vector2 m_arrangedSize;
    private bool m_itemsStale = true;
    private bool m_dirty = true;
    private bool m_held;
    private bool m_changedWhileHeld;

    public Edges Padding { get => m_padding; set => ChangeLayout(ref m_padding, value); }

    /// <summary>
    /// While held, the children keep the places that they have, so that nothing moves under a pointer that aims at one:
    /// a child that goes leaves its gap, and one that comes waits unseen. Letting go arranges them anew.
    /// </summary>
    public bool Held
    {
        get => m_held;
        set
        {
            if (m_held == value)
                return;
            if (value)
                _ = Items;
            m_held = value;
            if (!value && m_changedWhileHeld)
            {
                m_changedWhileHeld = false;
                Rect.InvalidateLayout();
            }
        }
    }

    /// <summary>The children that take part, in order.</summary>
    private protected List<UiRect> Items
    {
        get
        {
            if (!m_itemsStale)
                return m_items;
            m_itemsStale = false;
            m_items.Clear();
            for (var i = 0; i < Transform.Children.Count; i++)
            {
                if (Transform.Children[i] is UiRect { JoinsLayout: true } child)
                    m_items.Add(child);
            }

            return m_items;
        }
    }

    internal void MarkDirty()
    {
        if (m_held)
            m_changedWhileHeld = true;
        else
            m_dirty = m_itemsStale = true;
    }

    /// <summary>Whether a child came while the layout was held, and so is neither drawn nor hit.</summary>
    internal bool Withholds(UiRect child) => m_held && child.JoinsLayout && !m_items.Contains(child);

    internal float MeasureWidth() => m_padding.Horizontal + MeasureItemsWidth();

    internal float MeasureHeight(float width) => m_padding.Vertical + MeasureItemsHeight(width - m_padding.Horizontal);

    internal void EnsureArranged(Vector2 size)
    {
        if (!m_dirty && size == m_arrangedSize)
            return;
        m_dirty = false;
        m_arrangedSize = size;
        Arrange(new Rect(m_padding.Left, m_padding.Top, size.X - m_padding.Horizontal, size.Y - m_padding.Vertical));
    }

    private protected static float WidthIn(UiRect item, Alignment alignment, float room)
    {
        if (alignment == Alignment.Stretch && item.CanStretchWidth)
            return MathF.Min(room, item.MaxWidth);
        return item.CanShrinkWidth ? MathF.Min(item.NaturalWidth, room) : item.NaturalWidth;
    }

    private protected static float HeightIn(UiRect item, Alignment alignment, float width, float room) =>
        alignment == Alignment.Stretch && item.CanStretchHeight ? room : item.NaturalHeight(width);

    /// <summary>Gives an item the whole of a box, or centres it there if it has a size of its own.</summary>
    private protected static void FillBox(UiRect item, Rect box)
    {
        var width = WidthIn(item, Alignment.Stretch, box.Width);
        var height = HeightIn(item, Alignment.Stretch, width, box.Height);
        item.Slot = new Rect(box.Center.X - width / 2, box.Center.Y - height / 2, width, height);
    }

    private protected float WidestItem()
    {
        var widest = 0f;
        foreach (var item in Items)
            widest = MathF.Max(widest, item.NaturalWidth);
        return widest;
    }

    private protected float TallestItem(float room)
    {
        var tallest = 0f;
        foreach (var item in Items)
            tallest = MathF.Max(tallest, item.NaturalHeight(WidthIn(item, Alignment.Stretch, room)));
        return tallest;
    }

    private protected abstract float MeasureItemsWidth();

    private protected abstract float MeasureItemsHeight(float width);

    /// <summary>Sets every item's slot inside <paramref name="area"/>, whose y runs down from the top edge.</summary>
    private protected abstract void Arrange(Rect area);
}
