/*
 * Looks up the battle pass's gift pack on opening, shows its price and starts the payment. If the
 * table has no such pack, packConfig stays null, the price is blank and a click on the button does
 * nothing.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

/// <summary>Sells the paid pass. The pass's system closes it once that is granted.</summary>
public sealed partial class UI_HighPassPay : UIPageBase
{
    private GiftPackConfig? packConfig;
    private Label cost_Txt = null!;

    public override EUIPageType PageType => EUIPageType.UI_HighPassPay;

    protected override void OnOpen() => packConfig = GameData.Tables.TBGiftPackConfig.GetById(GiftPackId.BattlePass);

    protected override void OnShow()
    {
        cost_Txt.Text = packConfig is null ? "" : Price.Text(packConfig.ConsumeValue);
        Report(EEX_Operate.Open);
    }

    private static void Report(EEX_Operate operate) => SAUtils.EX_BattlePassShopEventReport(EEX_OpenType.Click, operate);

    private void OnCloseBtnClick()
    {
        CloseSelf();
        Report(EEX_Operate.Close);
    }

    private void OnBuyBtnClick()
    {
        if (packConfig is null)
            return;
        // This starts the payment only; the page stays open and grants nothing itself.
        ShopSystem.Instance.PayForGreatValuePackage(packConfig.Id);
        Report(EEX_Operate.ClickBuy);
    }
}
