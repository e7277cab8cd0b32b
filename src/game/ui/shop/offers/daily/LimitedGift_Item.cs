/*
 * Shows one gift pack with its rewards, price and bought state. SetContent stores the pack and
 * fills the row; UpdateStatus can run again later with the id of a purchase and works from the
 * stored pack. A click only hands the pack's id to ShopSystem, so the row changes when
 * UpdateStatus is next called.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

/// <summary>One pack of the daily offers.</summary>
public sealed partial class LimitedGift_Item : Component, IView
{
    /// <summary>
    /// Passed when no purchase has just happened, which leaves the decision to the save.
    /// </summary>
    private const int NoPack = 0;

    private readonly SpriteRequest m_sceneRequest = new();
    private readonly SpriteRequest m_pictureRequest = new();
    private Image m_scene = null!;
    private Image m_picture = null!;
    private CanClickIconItem Item = null!;
    private Label m_name = null!;
    private Label m_worth = null!;
    private Label LimitedDesc = null!;
    private Label BtnText = null!;
    private Button PurchaseBtn = null!;
    private GiftPackConfig cfg = null!;

    public void SetContent(GiftPackConfig pack)
    {
        cfg = pack;
        // Reads cfg, so it has to come after the assignment.
        UpdateStatus(NoPack);
        m_name.Text = GameDataModuleUtil.TranslateText(pack.Name);
        m_worth.Text = Price.Worth(pack);
        m_sceneRequest.Load(this, pack.Background, sprite => m_scene.Sprite = sprite);
        m_pictureRequest.Load(this, pack.Res, sprite => m_picture.Sprite = sprite);
        foreach (var goods in RewardItem.ListOf(pack.ItemType, pack.ItemQuantity))
        {
            // The clone comes from the hidden template, so it is switched on here.
            var cell = Item.Instantiate(Item.Transform.Parent);
            cell.Object.SetActive(true);
            ShopParts.ShowGoods(goods, cell);
        }
    }

    /// <param name="packId">A pack that has just been bought, and may not be in the save yet.</param>
    public void UpdateStatus(int packId)
    {
        // The id covers the moment before the save lists the purchase. For pack 12, a packId of 12
        // counts as bought at once, while 13 leaves the answer to the save.
        bool bought = packId == cfg.Id || GameData.Player.specialOfferData.data.isGetRewardStatus.Contains(cfg.Id);
        PurchaseBtn.Interactable = !bought;
        LimitedDesc.Text = bought
            ? GameDataModuleUtil.TranslateText(TextId.DailyLimitReached)
            : GameDataModuleUtil.FormatText(TextId.DailyLimit, 0);
        BtnText.Text = bought ? GameDataModuleUtil.TranslateText(TextId.Bought) : Price.Text(cfg.ConsumeValue);
    }

    private void OnBuyBtnClick() => ShopSystem.Instance.PayForGreatValuePackage(cfg.Id);
}
