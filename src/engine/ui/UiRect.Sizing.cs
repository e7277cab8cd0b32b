namespace Tidemarch.Engine.UI;

using Tidemarch.Engine.UI.Layout;

// What a rectangle asks of a layout, and the measurements that are kept until something changes.
public sealed partial class UiRect
{
    private bool m_fitWidth = true;
    private bool m_fitHeight = true;
    private bool m_ignoreLayout;
    private float m_flex;
    private float m_maxWidth = float.PositiveInfinity;
    private Vector2 m_minSize;
    private Alignment? m_alignSelf;

    private float m_contentWidth = float.NaN;
    private float m_contentHeight;
    private float m_contentHeightAtWidth = float.NaN;

    /// <summary>
    /// The width is that of the content: the text, the picture or the layout's children. True until one is set.
    /// </summary>
    public bool FitWidth { get => m_fitWidth; set => Change(ref m_fitWidth, value); }

    /// <summary>The height is that of the content. True until one is set.</summary>
    public bool FitHeight { get => m_fitHeight; set => Change(ref m_fitHeight, value); }

    /// <summary>The least that a fitted or flexible side becomes.</summary>
    public Vector2 MinSize { get => m_minSize; set => Change(ref m_minSize, value); }

    /// <summary>The most that a fitted width becomes; a label wraps there.</summary>
    public float MaxWidth { get => m_maxWidth; set => Change(ref m_maxWidth, value); }

    /// <summary>Above zero, this child's share of the room that the other children of a row or column leave.</summary>
    public float Flex { get => m_flex; set => Change(ref m_flex, value); }

    /// <summary>Overrules the alignment that a row or column gives its children across its direction.</summary>
    public Alignment? AlignSelf { get => m_alignSelf; set => Change(ref m_alignSelf, value); }

    /// <summary>Placed by its anchors although the parent has a layout, as badges and backgrounds are.</summary>
    public bool IgnoreLayout
    {
        get => m_ignoreLayout;
        set
        {
            m_ignoreLayout = value;
            (Parent as UiRect)?.InvalidateLayout();
        }
    }

    internal Layout.Layout? Layout { get; private set; }

    /// <summary>The place given by the parent's layout, measured rightwards and downwards from the top-left corner.</summary>
    internal Rect Slot { get; set; }

    internal bool JoinsLayout => !m_ignoreLayout && Object.ActiveSelf;

    internal bool CanStretchWidth => HasAutoWidth && (StretchesX || IsElastic);
    internal bool CanStretchHeight => HasAutoHeight && (StretchesY || IsElastic);
    internal bool CanShrinkWidth => HasAutoWidth && Layout is null && Graphic is Label;

    internal float NaturalWidth
    {
        get
        {
            if (!HasAutoWidth)
                return m_sizeDelta.X;
            if (float.IsNaN(m_contentWidth))
                m_contentWidth = Layout?.MeasureWidth() ?? Graphic?.MeasureWidth() ?? 0;
            return MathF.Max(m_minSize.X, MathF.Min(m_contentWidth, m_maxWidth));
        }
    }

    private bool HasAutoWidth => m_fitWidth || StretchesX;
    private bool HasAutoHeight => m_fitHeight || StretchesY;
    private bool IsElastic => Layout is not null || Graphic is not Image { IsRigid: true };

    internal float NaturalHeight(float width)
    {
        if (!HasAutoHeight)
            return m_sizeDelta.Y;
        if (m_contentHeightAtWidth != width)
        {
            m_contentHeight = Layout?.MeasureHeight(width) ?? Graphic?.MeasureHeight(width) ?? 0;
            m_contentHeightAtWidth = width;
        }

        return MathF.Max(m_minSize.Y, m_contentHeight);
    }

    /// <summary>Forgets the content's measurements, here and in every layout above that depends on them.</summary>
    internal void InvalidateLayout()
    {
        m_contentWidth = m_contentHeightAtWidth = float.NaN;
        Layout?.MarkDirty();
        if (HasAutoWidth || HasAutoHeight)
            InvalidateParentLayout();
    }

    protected internal override void OnActiveSelfChanged() => InvalidateParentLayout();

    protected override void OnChildrenChanged()
    {
        if (Layout is not null)
            InvalidateLayout();
    }

    private void InvalidateParentLayout()
    {
        if (!m_ignoreLayout && Parent is UiRect { Layout: not null } parent)
            parent.InvalidateLayout();
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateParentLayout();
    }
}
