namespace Tidemarch.Engine.UI.Graphics;

using SkiaSharp;

/// <summary>
/// A sprite in a rectangle, sliced if the sprite has a border. Without a sprite it draws nothing, unless it is solid.
/// </summary>
public sealed class Image : Graphic
{
    private const float HalfTurn = 180;

    private Sprite? m_sprite;
    private bool m_keepAspect;

    public Sprite? Sprite { get => m_sprite; set => ChangeLayout(ref m_sprite, value); }

    /// <summary>Without a sprite, fills the rectangle with the colour.</summary>
    public bool Solid { get; set; }

    /// <summary>Rounds the corners of a solid image.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws the sprite as large as fits without distorting it.</summary>
    public bool KeepAspect { get => m_keepAspect; set => ChangeLayout(ref m_keepAspect, value); }

    /// <summary>
    /// The size of a sliced sprite's corners. They also shrink by themselves in a rectangle too small for them.
    /// </summary>
    public float SliceScale { get; set; } = 1;

    public bool Greyed { get; set; }
    public FillMode Fill { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Whether a layout would distort the picture by stretching it.</summary>
    internal bool IsRigid => m_sprite is not null && !IsSliced;

    private bool IsSliced => m_sprite is not null && m_sprite.Border != default;

    public void SetNativeSize()
    {
        if (m_sprite is not null)
            Rect.Size = m_sprite.Size;
    }

    // A sliced sprite is a backdrop that takes any size, so it asks for none.
    internal override float MeasureWidth() => IsRigid ? m_sprite!.Size.X : 0;

    internal override float MeasureHeight(float width) =>
        IsRigid ? m_sprite!.Size.Y * (m_keepAspect ? width / m_sprite.Size.X : 1) : 0;

    internal override void Draw(UiPainter painter, SKRect box)
    {
        if ((m_sprite is null && !Solid) || box.Width <= 0 || box.Height <= 0)
            return;
        painter.Greyed |= Greyed;
        if (m_keepAspect && IsRigid)
            box = box.AspectFit(new SKSize(m_sprite!.Size.X, m_sprite.Size.Y));

        if (Fill == FillMode.None || FillAmount == 1)
            DrawWhole(painter, box);
        else if (FillAmount > 0 && Fill is FillMode.Clockwise or FillMode.CounterClockwise)
            DrawSector(painter, box);
        else if (FillAmount > 0)
            DrawBar(painter, box);
    }

    private void DrawWhole(UiPainter painter, SKRect box)
    {
        if (m_sprite is null)
        {
            painter.DrawSolid(box, CornerRadius, Color);
        }
        else if (IsSliced)
        {
            var border = m_sprite.Border;
            var room = MathF.Min(box.Width / (border.Left + border.Right), box.Height / (border.Top + border.Bottom));
            painter.DrawSliced(m_sprite, box, MathF.Min(SliceScale, room), Color);
        }
        else
        {
            painter.DrawSprite(m_sprite, box, Color);
        }
    }

    private void DrawBar(UiPainter painter, SKRect box)
    {
        var part = Fill switch
        {
            FillMode.LeftToRight => box with { Right = box.Left + box.Width * FillAmount },
            FillMode.RightToLeft => box with { Left = box.Right - box.Width * FillAmount },
            FillMode.BottomToTop => box with { Top = box.Bottom - box.Height * FillAmount },
            _ => box with { Bottom = box.Top + box.Height * FillAmount },
        };

        // A sliced bar is shortened, which keeps its rounded end; anything else is cut off.
        if (IsSliced && Fill is FillMode.LeftToRight or FillMode.RightToLeft)
        {
            var ends = MathF.Min((m_sprite!.Border.Left + m_sprite.Border.Right) * SliceScale, box.Height);
            if (part.Width >= ends)
            {
                DrawWhole(painter, part);
                return;
            }
        }

        painter.CutToBox(part);
        DrawCut(painter, box);
    }

    private void DrawSector(UiPainter painter, SKRect box)
    {
        var sweep = FillAmount * 2 * HalfTurn;
        for (var from = 0f; from < sweep; from += HalfTurn)
        {
            var to = MathF.Min(from + HalfTurn, sweep);
            var clockwise = Fill == FillMode.Clockwise;
            painter.CutToWedge(new SKPoint(box.MidX, box.MidY), clockwise ? from : -to, clockwise ? to : -from);
            DrawCut(painter, box);
        }
    }

    // Draws the whole picture under the painter's cut, and ends the cut.
    private void DrawCut(UiPainter painter, SKRect box)
    {
        try
        {
            DrawWhole(painter, box);
        }
        finally
        {
            // Left in place, the cut would go on cutting whatever is drawn after, frame after frame.
            painter.Uncut();
        }
    }
}
