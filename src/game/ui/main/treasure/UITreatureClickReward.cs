/*
 * Shows the configured diamond reward when the page opens and pays it out on a claim. A claim runs
 * from OnTreatureClick through OnAdRewardCallback, which checks the day's limit, to Grant, which
 * pays, counts and reports. Cancelling only closes the page and reports.
 */
namespace Tidemarch.Game.UI.Main.Treasure;

/// <summary>What a caught treasure box holds. Only a claim counts towards the day's limit.</summary>
public sealed partial class UITreatureClickReward : UIPageBase
{
    private Label txtReward = null!;
    private int reward;

    public static bool HasClaimsLeft =>
        GameData.Player.commonData.data.TreatureClickAmountInDay < GameData.Tables.TBGlobalConfig.TreatureClickInDay;

    public override EUIPageType PageType => EUIPageType.UI_TreatureClick;

    public void OnAdRewardCallback(bool isEnded)
    {
        if (!isEnded)
            return;
        // At the limit the page still closes but pays nothing: with a limit of 3, a count of 2
        // passes and a count of 3 does not.
        if (HasClaimsLeft)
            Grant();
        CloseSelf();
    }

    protected override void OnOpen()
    {
        // Read once here, so that Grant pays the same amount that the label shows.
        reward = GameData.Tables.TBGlobalConfig.TreatureClickReward;
        txtReward.Text = $"{reward}";
    }

    private void OnCancelClick()
    {
        CloseSelf();
        Log.Info("Cancel");
        SAUtils.EX_FlyBoxEventReport(EEX_FlyBoxStatus.Cancle);
    }

    // The report speaks of an advertisement, but none is shown.
    private void OnTreatureClick()
    {
        OnAdRewardCallback(true);
        SAUtils.EX_FlyBoxEventReport(EEX_FlyBoxStatus.Ads);
    }

    private void Grant()
    {
        GetRewardSys.Instance.GetReward(
            [new RewardItem((int)ECurrencyNameId.Diamond, reward)], ERewardDisplayType.Gift,
            GameDataModuleUtil.TranslateText(TextId.TreasureAdReward), changeType: EVCChangeType.AdTreasureBox);
        // Raised before the broadcast, so a listener that asks HasClaimsLeft finds this claim
        // already counted.
        GameData.Player.commonData.data.TreatureClickAmountInDay++;
        GameData.Player.commonData.SetDirty();
        GameEvents.TakeFlyTreature.BroadCast();
        SAUtils.EX_FlyBoxEventReport(EEX_FlyBoxStatus.Reward);
    }
}
