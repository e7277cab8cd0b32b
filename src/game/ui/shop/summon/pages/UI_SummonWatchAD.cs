/*
 * Keeps the dialog in step with its pool's summon data. OnOpen stores the pool, and while the page
 * is shown a one-second timer runs RefreshUI, which reads the data afresh and passes it to the
 * labels and the button.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>Explains how a pool's advertisement summon grows, and offers it.</summary>
public sealed partial class UI_SummonWatchAD : UIPageBase<ESummonType>
{
    private ESummonType m_SummonType;
    private Label m_poolName = null!;
    private Label m_NextTimeSummonTxt = null!;
    private AdSummonButton m_watchButton = null!;

    public override EUIPageType PageType => EUIPageType.UI_SummonWatchAD;

    public void OnClickWatchAD() => SummonAds.Watch(m_SummonType, AdRewardCallback);

    public void OnClickClose() => CloseSelf();

    protected override void OnOpen(ESummonType summonType) => m_SummonType = summonType;

    protected override void OnShow() => RunWhileShown(() => Every.Seconds(1, RefreshUI));

    /// <summary>
    /// Ignores both arguments: it just redraws from the current data, whether or not the video was
    /// watched to its end.
    /// </summary>
    private void AdRewardCallback(bool isEnded, int level)
    {
        // The page may be gone by the time the advertisement reports back.
        if (this.Exists())
            RefreshUI();
    }

    private void RefreshUI()
    {
        var data = ShopAndSummonUtil.GetSummonData(m_SummonType);
        m_poolName.Text = GameDataModuleUtil.TranslateText(SummonPoolCard.NameOf(m_SummonType));
        m_NextTimeSummonTxt.Text = GameDataModuleUtil.FormatText(
            TextId.NextAdSummon, ShopAndSummonUtil.NextAdDrawSize(data.ADSummonCount));
        m_watchButton.Show(data);
    }
}
