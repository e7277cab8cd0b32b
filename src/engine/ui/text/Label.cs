namespace Tidemarch.Engine.UI.Text;

using SkiaSharp;

/// <summary>A text in a rectangle. Parts of it can be coloured with &lt;color=#RRGGBB&gt;…&lt;/color&gt;.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 1;
    private const float OverflowTolerance = 1;

    /// <summary>How far a label may be scaled up before its picture is painted again, larger.</summary>
    private const float ZoomTolerance = 1.25f;

    private const float MaxZoom = 4;

    private readonly ShapedText m_shaped = new();
    private string m_text = "";
    private float m_fontSize = 32;
    private float m_minFontSize;
    private float m_lineSpacing = 1.35f;
    private bool m_bold;
    private bool m_wrap = true;

    private bool m_isShaped;
    private Vector2? m_fittedBox;
    private float m_fittedSize;
    private TextPicture? m_picture;

    // The picture in the style now wanted, while it is being painted ahead.
    private TextPicture? m_wanted;
    private float m_zoom = 1;

    public Label() => TakesHits = false;

    /// <summary>
    /// How long drawing may spend painting texts in one frame. Texts beyond it are painted on another thread, and count
    /// as pictures that the frame lacks until they are ready, so that a page full of new texts does not stall a window,
    /// while a text that changes now and then, or a number that pops up over a hit, is painted at once. Unlimited unless
    /// a host sets it, so that a screenshot or a test sees every text at once.
    /// </summary>
    public static TimeSpan PaintBudget { get => TextRaster.Budget; set => TextRaster.Budget = value; }

    public string Text { get => m_text; set => Restyle(ref m_text, value ?? ""); }
    public float FontSize { get => m_fontSize; set => Restyle(ref m_fontSize, value); }

    /// <summary>Above zero, a text that does not fit its rectangle shrinks as far as this.</summary>
    public float MinFontSize { get => m_minFontSize; set => Restyle(ref m_minFontSize, value); }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get => m_lineSpacing; set => Restyle(ref m_lineSpacing, value); }

    public bool Bold { get => m_bold; set => Restyle(ref m_bold, value); }
    public bool Wrap { get => m_wrap; set => Restyle(ref m_wrap, value); }
    public Alignment Align { get; set; } = Alignment.Center;
    public Alignment VerticalAlign { get; set; } = Alignment.Center;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the glyphs; zero for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Whether the text, wrapped and shrunk as far as allowed, is larger than its rectangle.</summary>
    public bool Overflows
    {
        get
        {
            var box = Rect.Size;
            Fit(box);
            return m_text.Length > 0 && !Fits(box, m_fittedSize);
        }
    }

    public bool HasMissingGlyph => Shaped.HasMissingGlyph;

    private FontFace Face => m_bold ? Fonts.Bold : Fonts.Regular;

    private ShapedText Shaped
    {
        get
        {
            if (!m_isShaped)
                m_shaped.Shape(m_text, Face);
            m_isShaped = true;
            return m_shaped;
        }
    }

    /// <summary>The height of the lines as last broken, in font sizes.</summary>
    private float BlockHeight => TextStyle.LineHeight + (m_shaped.Lines.Count - 1) * m_lineSpacing;

    internal override float MeasureWidth()
    {
        BreakLines(float.PositiveInfinity, m_fontSize);
        return m_shaped.Width * m_fontSize;
    }

    internal override float MeasureHeight(float width)
    {
        BreakLines(width, m_fontSize);
        return BlockHeight * m_fontSize;
    }

    internal override void Draw(UiPainter painter, SKRect box)
    {
        if (m_text.Length == 0)
            return;
        Fit(new Vector2(box.Width, box.Height));
        var density = Runtime.RasterScale * ChooseZoom(painter.Zoom);
        var size = m_fittedSize * density;
        var style = new TextStyle(
            Face, size, size * m_lineSpacing, Align, Color.WithAlpha(1).ToSkia(), OutlineColor.ToSkia(), OutlineWidth * density);
        var slot = m_picture?.Slot;
        if (slot is not { IsLive: true } || style != m_picture?.Style)
        {
            if (Repaint(style) is { } painted)
            {
                slot = painted;
            }
            else if (slot is { IsLive: true } && m_picture is { } shown && IsOnlyResized(shown.Style, style))
            {
                // The same text at another size, as in a window dragged larger: stretched until its own is painted.
                (density, style) = (density * shown.Style.Size / style.Size, shown.Style);
            }
            else
            {
                Sprite.MissingInPaint++;
                return;
            }
        }

        var baseline = VerticalAlign.Lead(box.Height - BlockHeight * m_fittedSize) + TextStyle.Baseline * m_fittedSize;
        var corner = new SKPoint(
            box.Left + Align.Lead(box.Width - m_shaped.Width * m_fittedSize) - style.Margin / density,
            box.Top + baseline - (style.Margin + style.PaintedBaseline) / density);
        painter.DrawCrisp(slot, corner, density, Color.A);
    }

    protected override void OnDisable() => DropPicture();

    private static bool IsOnlyResized(in TextStyle before, in TextStyle now) =>
        before with { Size = now.Size, LinePitch = now.LinePitch, OutlineWidth = now.OutlineWidth } == now;

    private void Restyle<T>(ref T field, T value)
    {
        if (!ChangeLayout(ref field, value))
            return;
        m_isShaped = false;
        m_fittedBox = null;
        DropPicture();
    }

    /// <summary>
    /// The text's picture in a style, shared with the labels that show the same: at once if the frame has time to paint
    /// it, else once painted ahead.
    /// </summary>
    private AtlasSlot? Repaint(in TextStyle style)
    {
        if (m_wanted is not { IsStale: false } || m_wanted.Style != style)
        {
            TextPictures.Release(m_wanted);
            m_wanted = TextPictures.Take(m_text, m_shaped, style);
        }
        if (m_wanted.Ready() is not { } ready)
            return null;
        TextPictures.Release(m_picture);
        (m_picture, m_wanted) = (m_wanted, null);
        return ready;
    }

    private void DropPicture()
    {
        TextPictures.Release(m_picture);
        TextPictures.Release(m_wanted);
        (m_picture, m_wanted) = (null, null);
    }

    /// <summary>
    /// The scale to paint at. It changes seldom, so that a label is not painted anew in every frame of a tween.
    /// </summary>
    private float ChooseZoom(float zoom)
    {
        if (zoom > m_zoom * ZoomTolerance)
            m_zoom = MathF.Min(MathF.Ceiling(zoom), MaxZoom);
        else if (zoom <= 1)
            m_zoom = 1;
        return m_zoom;
    }

    private void BreakLines(float width, float size)
    {
        Shaped.Break(m_wrap ? width / size : float.PositiveInfinity);
        m_fittedBox = null;
    }

    private bool Fits(Vector2 box, float size) =>
        m_shaped.Width * size <= box.X + OverflowTolerance
        // The empty room above and below the glyphs may stick out.
        && (BlockHeight - TextStyle.LineHeight + 1) * size <= box.Y + OverflowTolerance;

    /// <summary>Breaks the lines and chooses the font size for a rectangle.</summary>
    private void Fit(Vector2 box)
    {
        if (m_fittedBox == box)
            return;
        var size = m_fontSize;
        BreakLines(box.X, size);
        while (m_minFontSize > 0 && size > m_minFontSize && !Fits(box, size))
        {
            size = MathF.Max(size - ShrinkStep, m_minFontSize);
            BreakLines(box.X, size);
        }

        m_fittedSize = size;
        m_fittedBox = box;
        DropPicture();
    }
}
