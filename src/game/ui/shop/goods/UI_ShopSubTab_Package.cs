/*
 * Lists the gift packs that the player has not bought yet. OnShow listens for purchases and builds
 * the list, and each successful purchase builds it anew.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>The shop's tab of gift packs, each of which is sold once.</summary>
public sealed partial class UI_ShopSubTab_Package : UIPageBase
{
    private UI_ShopSubTab_PackageItem m_itemPrefab = null!;
    private GridView m_items = null!;
    private SceneObject m_soldOut = null!;

    public override EUIPageType PageType => EUIPageType.Shop_SubTab_Package;

    protected override void OnShow()
    {
        GameEvents.OnBuyGiftSucceed.Listen(WhileShown, OnBuyPackageResponse);
        CreateItems();
    }

    private void OnBuyPackageResponse(int itemId) => CreateItems();

    private void CreateItems()
    {
        var bought = GameData.Player.shopData.data.GiftBuyHistory;
        // A pack leaves the list once its id is in GiftBuyHistory, so the history must hold the id
        // before the purchase event is sent.
        List<GiftMallConfig> onSale = [.. GameData.Tables.TBGiftMallConfig.DataList.Where(row => !bought.Contains(row.Id))];
        m_items.InitGridView(m_itemPrefab, onSale, static (row, item) => item.SetItemId(row.Id));
        m_soldOut.SetActive(onSale.Count == 0);
    }
}
