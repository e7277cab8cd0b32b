/*
 * Shows a DisplayItem through the base cell's picture loading, and keeps its id for the tip that a
 * click opens.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>One reward. A click opens the item's tip.</summary>
public sealed class BaseIconItem_Display : BaseIconItem
{
    private const int LargestWholeCount = 999;

    public Button ClickBtn = null!;
    /// <summary>
    /// Hides the base class's numeric Count, so here the name means the label.
    /// </summary>
    public new Label Count = null!;

    public void SetContent(DisplayItem item)
    {
        Id = item.Id;
        Count.Object.SetActive(!item.Count.IsZero);
        // 999 is formatted with "0", 1000 with "F2".
        Count.Text = NumUtil.NumberedBigIntegerToString(item.Count, item.Count > LargestWholeCount ? "F2" : "0", "F2");
        SetIcon(item.IconName, item.Quality);
    }

    public void OnClickBtn()
    {
        // Id 0 marks something that is no item, so there is no tip to open.
        if (Id != 0)
            UIModule.Instance.ShowItemTips(Id, EUIPageType.Tips, ECommonTipsLoc.Top);
    }

    public override Node Layout(float side) =>
        Frame(side).Add(CornerText(side).As(out Count)).OnClick(OnClickBtn).As(out ClickBtn);
}
