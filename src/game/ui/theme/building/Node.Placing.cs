namespace Tidemarch.Game.UI.Theme.Building;

// Sizes are screen pixels. A side that is given none fits its content, or stretches if its parent's layout says so.
public sealed partial class Node
{
    private const float Middle = 0.5f;

    public Node Size(float side) => Size(side, side);

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Width(float width)
    {
        bool wasStretched = Rect.AnchorMin.X != Rect.AnchorMax.X;
        float before = Rect.FitWidth ? 0 : Rect.Width;
        Rect.Width = width;
        return wasStretched ? this : KeepAnchoredEdge(0, before, width);
    }

    public Node Height(float height)
    {
        bool wasStretched = Rect.AnchorMin.Y != Rect.AnchorMax.Y;
        float before = Rect.FitHeight ? 0 : Rect.Height;
        Rect.Height = height;
        return wasStretched ? this : KeepAnchoredEdge(1, before, height);
    }

    public Node MinSize(float width, float height)
    {
        Rect.MinSize = new Vector2(width, height);
        return this;
    }

    public Node MaxWidth(float width)
    {
        Rect.MaxWidth = width;
        return this;
    }

    /// <summary>Takes a share of the room that the other children of its row or column leave.</summary>
    public Node Flex(float share = 1)
    {
        Rect.Flex = share;
        return this;
    }

    /// <summary>Where this node lies across its row or column.</summary>
    public Node AlignSelf(Alignment alignment)
    {
        Rect.AlignSelf = alignment;
        return this;
    }

    /// <summary>
    /// Leaves the parent's flow and sits at one of its nine points. The offsets run inwards from an edge, so negative ones
    /// overhang; from a middle they run right and down.
    /// </summary>
    public Node At(Anchor anchor, float x = 0, float y = 0)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var point = new Vector2(column * Middle, 1 - row * Middle);
        Rect.IgnoreLayout = true;
        Rect.Pin(point, new Vector2(point.X == 1 ? -x : x, point.Y == 0 ? y : -y));
        if (!Rect.FitWidth)
            KeepAnchoredEdge(0, 0, Rect.Width);
        if (!Rect.FitHeight)
            KeepAnchoredEdge(1, 0, Rect.Height);
        return this;
    }

    /// <summary>Leaves the parent's flow and covers the parent, less margins.</summary>
    public Node Fill(float left, float top, float right, float bottom)
    {
        Rect.IgnoreLayout = true;
        Rect.Stretch(left, top, right, bottom);
        return this;
    }

    public Node Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>A band across the whole parent, between two heights measured from the parent's top.</summary>
    public Node Band(float top, float bottom)
    {
        Rect.IgnoreLayout = true;
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.UnitY, Vector2.One);
        Rect.SizeDelta = new Vector2(0, bottom - top);
        Rect.AnchoredPosition = new Vector2(0, -(top + bottom) / 2);
        return this;
    }

    public Node Pad(float all) => Pad(all, all);

    public Node Pad(float horizontal, float vertical) => Pad(horizontal, vertical, horizontal, vertical);

    public Node Pad(float left, float top, float right, float bottom) =>
        Set<Layout>(layout => layout.Padding = new Edges(left, top, right, bottom));

    /// <summary>The space between the children of a row, column or grid.</summary>
    public Node Gap(float gap) => Gap(gap, gap);

    public Node Gap(float horizontal, float vertical) => Set<Layout>(layout =>
    {
        if (layout is GridLayout grid)
            grid.Spacing = new Vector2(horizontal, vertical);
        else
            ((LinearLayout)layout).Spacing = layout is RowLayout ? horizontal : vertical;
    });

    /// <summary>Where the children lie along a row or column, or a grid's columns in its width.</summary>
    public Node Justify(Justify justify) => Set<Layout>(layout =>
    {
        if (layout is GridLayout grid)
            grid.Justify = justify;
        else
            ((LinearLayout)layout).Justify = justify;
    });

    /// <summary>Where the children lie across a row or column.</summary>
    public Node Align(Alignment alignment) => Set<LinearLayout>(layout => layout.Align = alignment);

    /// <summary>Centres a label's text, a row's or column's children along it, or a grid's last row.</summary>
    public Node Centered()
    {
        if (Object.Get<Label>() is { } label)
            label.Align = Alignment.Center;
        else if (Object.Get<GridLayout>() is { } grid)
            grid.CenterLastRow = true;
        else
            Justify(Engine.UI.Layout.Justify.Center);
        return this;
    }

    public Node Scaled(float scale)
    {
        Rect.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public Node Rotated(float degrees)
    {
        Rect.LocalRotation = degrees;
        return this;
    }

    /// <summary>Children are neither drawn nor hit outside this node.</summary>
    public Node Clipped()
    {
        Rect.ClipsChildren = true;
        return this;
    }

    // A side of known length gets its pivot in the middle, so that the node sinks, pulses and turns about its centre.
    private Node KeepAnchoredEdge(int axis, float oldLength, float length)
    {
        var (pivot, position) = (Rect.Pivot, Rect.AnchoredPosition);
        float inwards = Middle - Rect.AnchorMin[axis];
        position[axis] += inwards * (pivot[axis] == Middle ? length - oldLength : length);
        pivot[axis] = Middle;
        (Rect.Pivot, Rect.AnchoredPosition) = (pivot, position);
        return this;
    }
}
