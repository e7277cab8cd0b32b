/*
 * Lines children up from left to right. Measuring the height and arranging both go through
 * SettleWidths, so heights are measured at the widths that a row of that size hands out. It shares
 * spare room among flexible children first, and shrinks only if the row still overflows.
 */
namespace Tidemarch.Engine.UI.Layout;

/// <summary>Children from left to right, centred vertically. When they do not fit, labels give up width.</summary>
public sealed class RowLayout() : LinearLayout(Alignment.Center)
{
    private protected override float MeasureItemsWidth()
    {
        Span<float> widths = stackalloc float[Items.Count];
        ReadNaturalWidths(widths);
        return NaturalLength(widths);
    }

    private protected override float MeasureItemsHeight(float width)
    {
        Span<float> widths = stackalloc float[Items.Count];
        SettleWidths(widths, width);
        var tallest = 0f;
        for (var i = 0; i < widths.Length; i++)
            tallest = MathF.Max(tallest, Items[i].NaturalHeight(widths[i]));
        return tallest;
    }

    private protected override void Arrange(Rect area)
    {
        Span<float> widths = stackalloc float[Items.Count];
        var (lead, gap) = Justify.Share(SettleWidths(widths, area.Width), widths.Length);
        var x = area.X + lead;
        for (var i = 0; i < widths.Length; i++)
        {
            var item = Items[i];
            var align = item.AlignSelf ?? Align;
            var height = HeightIn(item, align, widths[i], area.Height);
            item.Slot = new Rect(x, area.Y + align.Lead(area.Height - height), widths[i], height);
            x += widths[i] + Spacing + gap;
        }
    }

    private void ReadNaturalWidths(Span<float> widths)
    {
        for (var i = 0; i < widths.Length; i++)
            widths[i] = Items[i].NaturalWidth;
    }

    /// <summary>Works out every item's width and returns the room still spare.</summary>
    private float SettleWidths(Span<float> widths, float room)
    {
        ReadNaturalWidths(widths);
        var spare = ShareRoom(widths, room, axis: 0);
        if (spare >= 0)
            return spare;

        var yielding = 0f;
        for (var i = 0; i < widths.Length; i++)
            yielding += Items[i].CanShrinkWidth ? widths[i] : 0;
        // Shrinking would leave the yielding items no width at all, so the widths stay as they are
        // and the negative room goes back to the caller: the row overflows.
        if (yielding <= -spare)
            return spare;
        // Each yielding item loses the same fraction. With 100 of room, no spacing, a yielding 80
        // and a rigid 40, spare is -20, the factor is 1 - 20 / 80 = 0.75, and 60 + 40 fills the
        // row.
        for (var i = 0; i < widths.Length; i++)
            widths[i] *= Items[i].CanShrinkWidth ? 1 + spare / yielding : 1;
        return 0;
    }
}
