/*
 * Shows where one summon pool stands and turns clicks into summons. RefreshUI takes one SummonData
 * and spreads it over the labels and buttons. Diamond clicks go straight to SummonForDiamonds,
 * while an advertisement goes through SummonAds.Watch and ends in AdRewardCallback. No click
 * handler redraws the card, so RefreshUI has to be called again after a summon and while a
 * cool-down runs.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>One pool of the summon tab: its level, and its three ways to summon.</summary>
public sealed partial class SummonPoolCard : Component
{
    private ESummonType m_SummonType;
    private Label m_SummonLvText = null!;
    private Label m_SummonLvProgressText = null!;
    private Slider m_SummonLvProgress = null!;
    private Label m_AdSummonTodayText = null!;
    private AdSummonButton m_AdSummonBtn = null!;
    private KestroButton m_Summon11Btn = null!;
    private KestroButton m_Summon35Btn = null!;
    private Label m_summon11Cost = null!;
    private Label m_summon35Cost = null!;

    private static TBGlobalConfig Global => GameData.Tables.TBGlobalConfig;

    /// <summary>
    /// Not a plain getter: each read may turn the day and give back the advertisement summons, and
    /// walks the levels again. RefreshUI therefore reads it once.
    /// </summary>
    private SummonData Data => ShopAndSummonUtil.GetSummonData(m_SummonType);

    public void RefreshUI()
    {
        var data = Data;
        RefreshSummonLv(data);
        // The number left can fall below 0 when the allowance shrinks after use, so it is held at
        // 0 for display.
        m_AdSummonTodayText.Text = $"{Math.Max(0, data.todaySummonLeft)}/{Global.ADSummonPerDayCount}";
        m_AdSummonBtn.Show(data);
        RefreshSummonButton(m_Summon11Btn, m_summon11Cost, Global.Summon11Diamond);
        RefreshSummonButton(m_Summon35Btn, m_summon35Cost, Global.Summon35Diamond);
    }

    public void OnSummon11Click() =>
        ShopAndSummonUtil.SummonForDiamonds(m_SummonType, ShopAndSummonUtil.SmallSummonTimes, Global.Summon11Diamond);

    public void OnSummon35Click() =>
        ShopAndSummonUtil.SummonForDiamonds(m_SummonType, ShopAndSummonUtil.LargeSummonTimes, Global.Summon35Diamond);

    public void OnAdSummonClick()
    {
        // Reported before the video starts, so a click counts even if the player breaks off; the
        // outcome follows as a second report.
        SAUtils.EX_AdvtSummonEventReport(m_SummonType, Data.lv, EEX_SummonStep.ClickWatchAdv);
        SummonAds.Watch(m_SummonType, AdRewardCallback);
    }

    public void OnSummonInfoClick() => UIModule.Instance.OpenPage(EUIPageType.UI_SummonInfoTips, m_SummonType).Forget();

    public void OnAdInfoClick() => UIModule.Instance.OpenPage(EUIPageType.UI_SummonWatchAD, m_SummonType).Forget();

    // A button that is too dear stays live: a click on it tells the player why nothing is drawn.
    private static void RefreshSummonButton(KestroButton button, Label cost, int price)
    {
        // A balance equal to the price is enough, matching the check in SummonForDiamonds.
        bool affordable = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond) >= price;
        button.ChangeButtonState(affordable ? SummonButton.Ready : SummonButton.NotNow);
        cost.Text = price.ToString();
        cost.Color = Palette.Cost(affordable);
    }

    /// <summary>
    /// The bar counts within the level: with rows of 10 and 20 draws, 15 draws show the second
    /// level at 5/20, a quarter full.
    /// </summary>
    private void RefreshSummonLv(SummonData data)
    {
        m_SummonLvText.Text = data.lv.ToString();
        m_SummonLvProgressText.Text = $"{data.curLvBarCount}/{data.curLvTotalCount}";
        m_SummonLvProgress.Value = data.progress;
    }

    /// <summary>
    /// The level was read before the draw, so a summon that lifts the pool to a new level is still
    /// reported at the one it drew at.
    /// </summary>
    private void AdRewardCallback(bool isEnded, int level) =>
        SAUtils.EX_AdvtSummonEventReport(m_SummonType, level, isEnded ? EEX_SummonStep.Succeed : EEX_SummonStep.Cancel);
}
