namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

/// <summary>Lists the items that were just upgraded, each with its level before and after.</summary>
public sealed partial class CommonItemUpUI : UIPageBase
{
    private Label m_upName = null!;
    private GridView m_gridView = null!;
    private BaseIconItem_Up m_itemUp = null!;

    public override EUIPageType PageType => EUIPageType.UpgradeUI;

    public void SetContent(List<UpgradeItem> items, string topText)
    {
        m_upName.Text = topText;
        m_gridView.StopDelayCoroutine();
        m_gridView.IsDelay = true;
        m_gridView.InitGridViewDelay(m_itemUp, items, static (item, cell) => cell.SetContent(item), null);
    }
}
