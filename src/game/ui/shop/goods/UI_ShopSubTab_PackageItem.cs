/*
 * Fills a gift pack's card from its table row and sends the purchase request. The card does not
 * redraw itself after a purchase; the tab rebuilds its list when the success event arrives.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>One gift pack with its goods and its price.</summary>
public sealed partial class UI_ShopSubTab_PackageItem : Component, IView
{
    private readonly SpriteRequest m_background = new();
    private Image m_imgBG = null!;
    private Label m_txtItemName = null!;
    private Label m_txtCost = null!;
    private SceneObject m_hotTag = null!;
    private GridView m_goods = null!;
    private CanClickIconItem m_iconPrefab = null!;
    private int m_itemId;

    public void SetItemId(int itemId)
    {
        m_itemId = itemId;
        if (GameData.Tables.TBGiftMallConfig.GetById(itemId) is not { } row)
            return;

        m_txtItemName.Text = GameDataModuleUtil.TranslateText(row.NameId);
        m_txtCost.Text = Price.Text(row.ConsumeValue);
        // Only a HotTag of exactly 1 shows the tag.
        m_hotTag.SetActive(row.HotTag == 1);
        SetBGSprite(row.BackgroundRes);
        m_goods.InitGridView(m_iconPrefab, RewardItem.ListOf(row.GiftsType, row.GiftsCount), ShopParts.ShowGoods);
    }

    /// <summary>
    /// The background changes in the callback, when the load hands over its sprite, and not when
    /// this method returns.
    /// </summary>
    public void SetBGSprite(string bgName) => m_background.Load(this, bgName, sprite => m_imgBG.Sprite = sprite);

    public void OnBtnBuyClick() => GetRewardSys.Instance.RequestBuyGift(m_itemId);
}
