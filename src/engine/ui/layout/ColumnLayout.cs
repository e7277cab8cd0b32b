/*
 * Stacks children downwards. Heights are read at the width each child will get, in measuring and
 * in arranging alike, because a child's height can depend on its width.
 */
namespace Tidemarch.Engine.UI.Layout;

/// <summary>Children from top to bottom. Those without a width of their own fill the column's.</summary>
public sealed class ColumnLayout() : LinearLayout(Alignment.Stretch)
{
    private protected override float MeasureItemsWidth() => WidestItem();

    private protected override float MeasureItemsHeight(float width)
    {
        Span<float> heights = stackalloc float[Items.Count];
        ReadNaturalHeights(heights, width);
        return NaturalLength(heights);
    }

    private protected override void Arrange(Rect area)
    {
        Span<float> heights = stackalloc float[Items.Count];
        ReadNaturalHeights(heights, area.Width);
        // ShareRoom overwrites the flexible entries of heights, so the loop below places final
        // heights. With 100 of room, no spacing, a rigid 30 and one flexible child with a smaller
        // minimum, that child gets 70 and no room is left to justify.
        var (lead, gap) = Justify.Share(ShareRoom(heights, area.Height, axis: 1), heights.Length);
        var y = area.Y + lead;
        for (var i = 0; i < heights.Length; i++)
        {
            var item = Items[i];
            var align = item.AlignSelf ?? Align;
            var width = WidthIn(item, align, area.Width);
            item.Slot = new Rect(area.X + align.Lead(area.Width - width), y, width, heights[i]);
            y += heights[i] + Spacing + gap;
        }
    }

    private void ReadNaturalHeights(Span<float> heights, float room)
    {
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Items[i].NaturalHeight(WidthIn(Items[i], Items[i].AlignSelf ?? Align, room));
    }
}
