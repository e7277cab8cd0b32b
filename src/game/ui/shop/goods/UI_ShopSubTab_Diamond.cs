/*
 * Fills the tab's grid with an item for each row of the diamond table when the page opens. A
 * purchase needs no rebuild here, since the items listen for it themselves.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>The shop's tab of diamond packs.</summary>
public sealed partial class UI_ShopSubTab_Diamond : UIPageBase
{
    private UI_ShopSubTab_DiamondItem m_diamondItemPrefab = null!;
    private GridView m_items = null!;

    public override EUIPageType PageType => EUIPageType.Shop_SubTab_Diamond;

    protected override void OnOpen() => CreateItems();

    private void CreateItems() => m_items.InitGridView(
        m_diamondItemPrefab, GameData.Tables.TBDiamondMallConfig.DataList, static (row, item) => item.SetItemId(row.Id));
}
