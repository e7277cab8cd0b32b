namespace Tidemarch.Game;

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

    public void SetItem(GiftMallConfig row)
    {
        m_itemId = row.Id;
        m_txtItemName.Text = GameDataModuleUtil.TranslateText(row.NameId);
        m_txtCost.Text = Price.Text(row.ConsumeValue);
        m_hotTag.SetActive(row.HotTag == 1);
        m_background.Load(this, row.BackgroundRes, sprite => m_imgBG.Sprite = sprite);
        m_goods.InitGridView(m_iconPrefab, RewardItem.ListOf(row.GiftsType, row.GiftsCount), ShopParts.ShowGoods);
    }

    public void OnBtnBuyClick() => GetRewardSys.Instance.RequestBuyGift(m_itemId);
}
