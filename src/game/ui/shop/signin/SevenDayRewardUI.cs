namespace Tidemarch.Game.UI.Shop.SignIn;

using System.Collections;

/// <summary>The first week's sign-in. A short wait, a click on any open day and closing the page all claim the day due.</summary>
public sealed partial class SevenDayRewardUI : UIPageBase
{
    private static readonly Wait s_claimDelay = Wait.Seconds(2);

    private readonly List<LoginRewardItem> topItems = [];
    private Routine? m_delayedClaim;

    public override EUIPageType PageType => EUIPageType.SevenDayReward;

    private static int DayReceived => GameData.Player.commonData.data.DayReceived;

    private static bool IsClaimDue =>
        GameData.Player.commonData.data.LastLoginRewardDay < TimeUtil.GetCurrentTime(ETimeUnit.DAYS);

    public void SetContent()
    {
        foreach (var (index, cell) in topItems.Index())
        {
            if (GameData.Tables.TBSevenDaysConfig.GetOrDefault(index + 1) is { } day)
                cell.SetContent(day, rec: index < DayReceived, canRec: index == DayReceived && IsClaimDue, this);
        }

        // The last day's prize waits for the player's own hand.
        m_delayedClaim?.Stop();
        if (DayReceived + 1 < topItems.Count)
            m_delayedClaim = StartRoutine(ClaimAfterDelay());
    }

    public void OnClickClose()
    {
        CloseSelf();
        GetRewardSys.Instance.Get7DayReward();
    }

    protected override void OnShow() => SetContent();

    protected override void OnHide() => m_delayedClaim?.Stop();

    private IEnumerator ClaimAfterDelay()
    {
        yield return s_claimDelay;
        m_delayedClaim = null;
        if (IsClaimDue)
            topItems[DayReceived].OnClickReward();
    }
}
