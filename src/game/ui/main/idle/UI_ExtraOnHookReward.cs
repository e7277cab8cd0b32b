/*
 * Offers the bonus and pays it in two steps. The button broadcasts an event, and the page,
 * listening while shown, answers by granting the reward, saving the claim and closing both idle
 * pages. Cancelling closes this page alone and grants nothing.
 */
namespace Tidemarch.Game.UI.Main.Idle;

/// <summary>Pays a fixed number of idle minutes at once. It returns some time after each claim.</summary>
public sealed partial class UI_ExtraOnHookReward : UIPageBase
{
    /// <summary>
    /// Differs from the ordinary claim's 1, so that reports can separate them.
    /// </summary>
    private const int ReportedKind = 2;

    private Button Close = null!;
    private IdleRewardView m_reward = null!;

    public override EUIPageType PageType => EUIPageType.Main_ExtraOnHookReward;

    private static int Minutes => GameData.Tables.TBGlobalConfig.ExtraOnHookRewardTime;

    /// <summary>The claim. It is reported as an advertisement's, but none is shown.</summary>
    public void AdRewardCallback()
    {
        GameEvents.GetExtraOnHookReward.BroadCast();
        SAUtils.EX_HangUpReport(GameData.Player.mainData.data.DisableWXAdd ? EHangUpStep.UnAds : EHangUpStep.Ads);
    }

    public void GetExtraOnHookReward()
    {
        // Pays the amounts the view kept from OnOpen, so the player gets what was on display.
        m_reward.Grant(ReportedKind);
        PlacementIncomeSystem.Instance.SaveExtraHookReward();
        GameEvents.HookReward.BroadCast();
        CloseSelf();
        UIModule.Instance.ClosePage(EUIPageType.Main_OnHookReward);
        SAUtils.EX_HangUpReport(EHangUpStep.ConfirmExtraReward);
    }

    protected override void OnOpen() => m_reward.Show(Minutes, PlacementIncomeSystem.Instance.GetExtraHookReward());

    protected override void OnShow()
    {
        GameEvents.GetExtraOnHookReward.Listen(WhileShown, GetExtraOnHookReward);
        Close.OnClick.SetListener(Cancel);
    }

    private void Cancel()
    {
        CloseSelf();
        SAUtils.EX_HangUpReport(EHangUpStep.Cancel);
    }
}
