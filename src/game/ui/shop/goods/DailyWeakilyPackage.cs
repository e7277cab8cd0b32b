/*
 * Fills a package's card from its table row and the player's purchase count, and sends its
 * purchases. DailyWeakilyShopUI calls RefreshUI for each of its cards, and OnClickBuy calls it
 * again after a request.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>A package that can be bought a few times a day or a week.</summary>
public sealed partial class DailyWeakilyPackage : Component
{
    public int PackageID;

    private Label m_NameText = null!;
    private Image BgImg = null!;
    private CanClickIconItem Prefab_Item = null!;
    private GridView m_CommonIconView = null!;
    private Button m_BuyBtnFree = null!;
    private Button m_BuyBtnNormal = null!;
    private Label m_price = null!;
    private SceneObject m_soldOut = null!;

    public void RefreshUI()
    {
        // Without a row the error is logged and the card keeps what it showed before.
        if (GameData.Tables.TBRefreshMallConfig.GetById(PackageID) is not { } row)
        {
            Log.Error($"RefreshMallConfig is null id = {PackageID}");
            return;
        }

        m_CommonIconView.InitGridView(Prefab_Item, RewardItem.ListOf(row.GiftsType, row.GiftsCount), ShopParts.ShowGoods);
        int bought = GameDataModuleUtil.GetPackageBuyCount(PackageID);
        m_NameText.Text = $"{GameDataModuleUtil.TranslateText(row.NameId)} ({bought}/{row.RefreshCount})";
        m_price.Text = Price.Text(row.ConsumeValue);
        // A price of 0 or less brings up the free button, a price above 0 the other one.
        m_BuyBtnFree.Object.SetActive(row.ConsumeValue <= 0);
        m_BuyBtnNormal.Object.SetActive(row.ConsumeValue > 0);
        // Both buttons lock at the limit: with a RefreshCount of 3, two purchases leave them open,
        // and the third locks them and shows the sold-out sticker.
        m_BuyBtnFree.Interactable = m_BuyBtnNormal.Interactable = bought < row.RefreshCount;
        m_soldOut.SetActive(bought >= row.RefreshCount);
        ItemUtil.SetImageSpriteByName(BgImg, row.BackgroundRes);
    }

    public void OnClickBuy()
    {
        GetRewardSys.Instance.RequestBuyDailyWeaklyPackage(PackageID);
        // The red point and then the card are redrawn from whatever purchase count is stored once
        // the request returns.
        ShopSystem.Instance.SetRedPointState();
        RefreshUI();
    }
}
