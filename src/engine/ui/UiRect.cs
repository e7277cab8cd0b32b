namespace Tidemarch.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed in its parent's by anchors and a pivot, or by the parent's layout.
/// Its place is worked out when it is read, so it is never stale and costs nothing while nobody looks.
/// </summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 s_centre = new(0.5f);

    private Vector2 m_anchorMin = s_centre;
    private Vector2 m_anchorMax = s_centre;
    private Vector2 m_sizeDelta;

    /// <summary>The point of the parent, in fractions of its size, that the bottom-left corner is tied to.</summary>
    public Vector2 AnchorMin { get => m_anchorMin; set => Change(ref m_anchorMin, value); }

    /// <summary>The point of the parent that the top-right corner is tied to.</summary>
    public Vector2 AnchorMax { get => m_anchorMax; set => Change(ref m_anchorMax, value); }

    /// <summary>The local origin, in fractions of the size. Scaling and rotation turn about it.</summary>
    public Vector2 Pivot { get; set; } = s_centre;

    /// <summary>From the anchors to the pivot. A parent's layout overrules it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors. Setting it ends fitting.</summary>
    public Vector2 SizeDelta
    {
        get => new(FitWidth && !StretchesX ? Width : m_sizeDelta.X, FitHeight && !StretchesY ? Height : m_sizeDelta.Y);
        set
        {
            FitWidth = FitHeight = false;
            Change(ref m_sizeDelta, value);
        }
    }

    /// <summary>From <see cref="AnchorMin"/> to the bottom-left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From <see cref="AnchorMax"/> to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The width as laid out. Setting it fixes the width, whatever the anchors.</summary>
    public float Width
    {
        get => Size.X;
        set
        {
            FitWidth = false;
            Change(ref m_sizeDelta, m_sizeDelta with { X = StretchesX ? value - AnchorSpan(ParentBounds).X : value });
        }
    }

    /// <summary>The height as laid out. Setting it fixes the height, whatever the anchors.</summary>
    public float Height
    {
        get => Size.Y;
        set
        {
            FitHeight = false;
            Change(ref m_sizeDelta, m_sizeDelta with { Y = StretchesY ? value - AnchorSpan(ParentBounds).Y : value });
        }
    }

    public Vector2 Size
    {
        get => Place(ParentBounds).Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => BoundsOf(Size);

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toWorld = ReadLocalToWorld(out var place);
            return Enclose(BoundsOf(place.Size), toWorld);
        }
    }

    /// <summary>Children are neither drawn nor hit outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(PivotIn(Place(ParentBounds)), 0);
        set => AnchoredPosition = value.XY() - AnchorPoint(ParentBounds);
    }

    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Control? Control { get; private set; }
    internal UiCanvas? Canvas { get; private set; }
    internal bool Clips => ClipsChildren || Control is ScrollView;

    /// <summary>The parent's rectangle in the parent's space; the root of a tree lies in the screen.</summary>
    internal Rect ParentBounds => Parent is UiRect parent ? parent.Bounds : Screen.SafeArea;

    private bool StretchesX => m_anchorMin.X != m_anchorMax.X;
    private bool StretchesY => m_anchorMin.Y != m_anchorMax.Y;

    /// <summary>Makes a UI object.</summary>
    public static UiRect Create(string name, Transform? parent = null)
    {
        var rect = new UiRect();
        _ = new SceneObject(name, parent, rect);
        return rect;
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Lays a point of this rectangle on the same point of the parent: (1, 1) is the top-right corner.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
        return this;
    }

    public Vector2 LocalToScreen(Vector2 point) => ToWorld(point);

    public Vector2 ScreenToLocal(Vector2 point) => ToLocal(point);

    public bool ContainsScreenPoint(Vector2 point)
    {
        var toWorld = ReadLocalToWorld(out var place);
        return BoundsOf(place.Size).Contains(ToLocal(toWorld, point));
    }

    internal static Rect Enclose(Rect bounds, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(bounds.Center, matrix);
        var width = MathF.Abs(bounds.Width * matrix.M11) + MathF.Abs(bounds.Height * matrix.M21);
        var height = MathF.Abs(bounds.Width * matrix.M12) + MathF.Abs(bounds.Height * matrix.M22);
        return new Rect(centre.X - width / 2, centre.Y - height / 2, width, height);
    }

    internal Rect BoundsOf(Vector2 size) => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    internal Vector2 PivotIn(Rect place) => place.Min + place.Size * Pivot;

    /// <summary>Where the rectangle lies in its parent's space, before its own scale and rotation.</summary>
    internal Rect Place(Rect parent)
    {
        if (Parent is not UiRect owner)
            return PlaceByAnchors(parent);
        if (owner.Layout is { } layout && JoinsLayout)
        {
            layout.EnsureArranged(parent.Size);
            return new Rect(parent.X + Slot.X, parent.YMax - Slot.YMax, Slot.Width, Slot.Height);
        }

        var place = PlaceByAnchors(parent);
        return owner.Control is ScrollView view && view.Scrolls(this) ? view.Confine(place, parent) : place;
    }

    internal Rect PlaceByAnchors(Rect parent)
    {
        var size = AnchorSpan(parent) + m_sizeDelta;
        if (!StretchesX)
            size.X = NaturalWidth;
        if (!StretchesY)
            size.Y = NaturalHeight(size.X);
        var corner = AnchorPoint(parent) + AnchoredPosition - size * Pivot;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    protected internal override void OnComponentsChanged()
    {
        Graphic = Object.Get<Graphic>();
        Group = Object.Get<CanvasGroup>();
        Control = Object.Get<Control>();
        Canvas = Object.Get<UiCanvas>();
        Layout = Object.Get<Layout.Layout>();
        InvalidateLayout();
    }

    private Vector2 AnchorSpan(Rect parent) => parent.Size * (m_anchorMax - m_anchorMin);

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * m_anchorMin + AnchorSpan(parent) * Pivot;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        // An axis that fits its content goes on doing so when only the other axis is given margins.
        var before = SizeDelta;
        var size = max - min;
        FitWidth &= StretchesX || size.X == before.X;
        FitHeight &= StretchesY || size.Y == before.Y;
        Change(ref m_sizeDelta, size);
        AnchoredPosition = min + size * Pivot;
    }
}
