namespace Tidemarch.Engine.UI.Layout;

/// <summary>Children over each other. Those without a size of their own fill it, and it fits the largest.</summary>
public sealed class StackLayout : Layout
{
    private protected override float MeasureItemsWidth() => WidestItem();

    private protected override float MeasureItemsHeight(float width) => TallestItem(width);

    private protected override void Arrange(Rect area)
    {
        foreach (var item in Items)
            FillBox(item, area);
    }
}
