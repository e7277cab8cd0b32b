/*
 * Offers the first-charge pack and starts its purchase. The pack is not kept in a field:
 * packConfig looks it up at each use and relies on the row being there. OnShow fills the grid, the
 * price and the worth, then reports the showing.
 */
namespace Tidemarch.Game.UI.Shop.Packs;

/// <summary>Offers the first-charge pack. The shop closes the page when the pack is bought.</summary>
public sealed partial class UI_FirstChargeReward : UIPageBase
{
    private GridView Reward_Grid = null!;
    private RewardBar m_rewardBar = null!;
    private Label txtCost = null!;
    private Label m_value = null!;

    public override EUIPageType PageType => EUIPageType.FirstChargeReward;

    // The table checker makes sure of the row.
    private static GiftPackConfig packConfig => GameData.Tables.TBGiftPackConfig.GetById(GiftPackId.FirstCharge)!;

    /// <summary>
    /// Needs the grid and the cell template that Layout creates, so it cannot run before the page
    /// is built.
    /// </summary>
    public void UpdateView() => Reward_Grid.InitGridView(
        m_rewardBar, RewardItem.ListOf(packConfig.ItemType, packConfig.ItemQuantity),
        static (reward, cell) => cell.SetContent(reward.id, (int)reward.Count));

    public void OnBtnBuyClick() => ShopSystem.Instance.PayForGreatValuePackage(packConfig.Id);

    public void OnCloseButtonClick() => CloseSelf();

    protected override void OnShow()
    {
        var pack = packConfig;
        UpdateView();
        txtCost.Text = Price.Text(pack.ConsumeValue);
        m_value.Text = Price.Worth(pack);
        SAUtils.EX_PayPackShowEventReport(pack.Id, PageOpenType, pack.ConsumeValue, pack.Id);
    }
}
