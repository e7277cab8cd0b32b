/*
 * Pays out the sign-in rows in order. DueSignIn picks the row after the last one received, unless
 * a reward was already taken today; the pop-up and the claim both ask it, and both do nothing once
 * the rows run out.
 */
namespace Tidemarch.Game.Systems.Rewards;

// The seven-day sign-in: one row a UTC day, and a missed day is not lost.
public sealed partial class GetRewardSys
{
    private const int PopUpAfterLevel = 1;

    /// <summary>The sign-in reward that can be claimed now, if any.</summary>
    private static SevenDaysConfig? DueSignIn =>
        Save.commonData.data.LastLoginRewardDay < TimeUtil.GetCurrentTime(ETimeUnit.DAYS)
            ? Tables.TBSevenDaysConfig.GetOrDefault(Save.commonData.data.DayReceived + 1)
            : null;

    public void Open7DayRewardUI()
    {
        if (!UI_NewbieGuide.isNewbieGuideStandby || DueSignIn is not { } row)
            return;
        // With timing 1 and a row value of 3, a best level of 3 keeps the page shut and 4 opens
        // it.
        if (row.PopupTiming != PopUpAfterLevel || Save.levelData.data.BestLevelId > row.Value)
            UIModule.Instance.OpenPageAuto(EUIPageType.SevenDayReward).Forget();
    }

    public void Get7DayReward()
    {
        if (DueSignIn is not { } row)
            return;
        // Day and row are booked before the grant, so a second call today finds nothing due.
        Save.commonData.data.LastLoginRewardDay = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        Save.commonData.data.DayReceived = row.Id;
        Save.commonData.SetDirty();
        GetReward(
            [new RewardItem(row.ItemType, row.ItemQuantity)], ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.Rewards),
            changeType: EVCChangeType.SevenDay, subInfo: row.Id);
        SAUtils.EX_SevenDayRewardReport();
    }
}
