namespace Tidemarch.Engine.UI.Controls;

/// <summary>
/// A window onto a larger content, moved by dragging or the wheel. Its own rectangle is the viewport.
/// Whatever the content's position or size is set to, it is shown within its range.
/// </summary>
public class ScrollView : Control, IDragHandler, IWheelHandler, ILateStep
{
    private const float WheelStep = 160;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Glide = 0.05f;

    /// <summary>The share of a wheel turn or a pull past the end that is still to go after a second.</summary>
    private const float Settle = 0.000001f;

    /// <summary>The share of the pointer's movement that the content follows past its end.</summary>
    private const float PullResistance = 0.35f;

    /// <summary>How much of each frame's speed enters the speed of a fling.</summary>
    private const float SpeedSmoothing = 0.35f;

    private const float RestSpeed = 10;
    private const float RestDistance = 0.5f;

    private UiRect? m_content;
    private Vector2 m_velocity;
    private Vector2 m_wheelLeft;
    private Vector2 m_pull;
    private Vector2 m_dragOffset;
    private Vector2 m_draggedThisFrame;
    private bool m_dragging;
    private ScrollView? m_outerDrag;

    public ScrollView() => GreysWhenDisabled = false;

    /// <summary>A child of this object. One is made if none was given.</summary>
    public UiRect Content { get => m_content ?? CreateContent(); set => m_content = value; }

    public UiRect Viewport => Rect;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public UiEvent OnScrolled { get; } = new();

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero) * Axes;

    /// <summary>How much of the content is hidden beyond the left and the top edge.</summary>
    public Vector2 Offset
    {
        get => Vector2.Clamp(FreeOffset, Vector2.Zero, Range);
        set
        {
            var move = (Vector2.Clamp(value, Vector2.Zero, Range) - FreeOffset) * Axes;
            Content.AnchoredPosition += new Vector2(-move.X, move.Y);
            OnScrolled.Invoke();
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(Offset with { Y = (1 - value) * Range.Y });
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Offset with { X = value * Range.X });
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 FreeOffset
    {
        get
        {
            var view = Rect.Bounds;
            var content = Content.PlaceByAnchors(view);
            return new Vector2(view.X - content.X, content.YMax - view.YMax);
        }
    }

    /// <summary>Makes a content that starts at the top left, spans the view and is as long as its layout needs.</summary>
    public UiRect CreateContent() => UseContent(UiRect.Create("Content", Rect));

    /// <summary>Adopts a rectangle as the content, placed as by <see cref="CreateContent"/>. Choose the axes first.</summary>
    public UiRect UseContent(UiRect content)
    {
        content.SetParent(Rect);
        content.Pivot = Vector2.UnitY;
        content.AnchorMin = new Vector2(0, Vertical ? 1 : 0);
        content.AnchorMax = new Vector2(Horizontal ? 0 : 1, 1);
        content.AnchoredPosition = Vector2.Zero;
        return Content = content;
    }

    public virtual void StopMovement() => m_velocity = m_wheelLeft = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var across = moved.X > moved.Y ? !Horizontal : !Vertical;
        m_outerDrag = across ? Rect.Parent?.Object.GetInParents<ScrollView>() : null;
        m_outerDrag?.OnBeginDrag(pointer);
        m_dragging = Interactable && m_outerDrag is null;
        m_dragOffset = Offset + m_pull / PullResistance;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        m_outerDrag?.OnDrag(pointer);
        if (!m_dragging)
            return;
        var move = new Vector2(-pointer.Delta.X, pointer.Delta.Y) * Axes;
        m_draggedThisFrame += move;
        m_dragOffset += move;
        Offset = m_dragOffset;
        m_pull = (m_dragOffset - Offset) * PullResistance;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        m_outerDrag?.OnEndDrag(pointer);
        m_outerDrag = null;
        m_dragging = false;
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (!Interactable || m_dragging)
            return;
        var left = m_wheelLeft - (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Delta.Y * WheelStep;
        StopMovement();
        m_wheelLeft = Vector2.Clamp(Offset + left, Vector2.Zero, Range) - Offset;
    }

    public virtual void OnLateFrame()
    {
        // The control that relayed the drag may have gone before it could report the end.
        m_dragging &= Pointer.IsDown;
        if (m_dragging)
            m_velocity = Vector2.Lerp(m_velocity, m_draggedThisFrame / Time.StepSeconds, SpeedSmoothing);
        else if (m_velocity != Vector2.Zero || m_wheelLeft != Vector2.Zero || m_pull != Vector2.Zero)
            Coast(Time.StepSeconds);
        m_draggedThisFrame = Vector2.Zero;
    }

    internal bool Scrolls(UiRect child) => child == m_content;

    /// <summary>Where the content is shown, given where its anchors alone would put it.</summary>
    internal Rect Confine(Rect content, Rect view)
    {
        var spare = view.Size - content.Size;
        var rest = view.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        var corner = Vector2.Clamp(content.Min, rest + Vector2.Min(spare, Vector2.Zero), rest);
        return content with
        {
            X = Horizontal ? corner.X - m_pull.X : content.X,
            Y = Vertical ? corner.Y + m_pull.Y : content.Y,
        };
    }

    protected override void OnDisable()
    {
        StopMovement();
        m_dragging = false;
        m_pull = Vector2.Zero;
    }

    private static Vector2 ZeroBelow(Vector2 value, float least) => value.Length() < least ? Vector2.Zero : value;

    private void JumpTo(Vector2 offset)
    {
        StopMovement();
        Offset = offset;
    }

    private void Coast(float seconds)
    {
        var settling = MathF.Pow(Settle, seconds);
        var wheelLeft = ZeroBelow(m_wheelLeft * settling, RestDistance);
        var before = Offset;
        Offset = before + m_velocity * seconds + m_wheelLeft - wheelLeft;
        m_velocity = Offset == before ? Vector2.Zero : ZeroBelow(m_velocity * MathF.Pow(Glide, seconds), RestSpeed);
        m_wheelLeft = wheelLeft;
        m_pull = ZeroBelow(m_pull * settling, RestDistance);
    }
}
