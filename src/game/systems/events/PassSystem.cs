/*
 * Turns task points into battle pass levels and keeps track of what the player has claimed. Levels
 * are not stored: they are worked out from the points in the save, so a claimed task moves the
 * level, the progress track and the extra boxes together. Loading the tables builds the red-point
 * tree; loading the player builds the level list, refreshes the reward dot and tries to start the
 * season, which is tried again after each main level. Claims change the save first, then refresh
 * the dots, then broadcast.
 */
namespace Tidemarch.Game.Systems.Events;

/// <summary>
/// The battle pass: one season, whose tasks give points that reach levels. The pages grant what is claimed here.
/// </summary>
public sealed class PassSystem : BaseSubSystem<PassSystem>
{
    /// <summary>The points past a level from which the track is drawn on towards the next.</summary>
    private const int TrackLeadPoints = 10;

    private static readonly RedDots s_dots = new(EnumRedPointKey.Pass);

    /// <summary>The levels, in table order.</summary>
    public List<PassRewardData> m_PassRewardDatas { get; private set; } = [];

    /// <summary>The level that the points have reached, which may lie beyond the last.</summary>
    public int Level => PointsPerLevel == 0 ? 0 : Data.GoldHook / PointsPerLevel;

    private static PassData Data => Save.passData.data;

    private static int PointsPerLevel => Tables.TBGlobalConfig.PassUpgradeConsumption;

    private static long SecondsLeft => Data.PassExpirationTime - TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);

    /// <summary>
    /// Whole days only: the division drops the rest, so 1 day and 23 hours left gives 1.
    /// </summary>
    private static long DaysLeft => SecondsLeft / TimeSpan.SecondsPerDay;

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint()
    {
        s_dots.AddRoot();
        s_dots.Add(EnumRedPointKey.Pass_Task, EnumRedPointKey.Pass);
        s_dots.Add(EnumRedPointKey.Pass_Reward, EnumRedPointKey.Pass);
        s_dots.Add(EnumRedPointKey.Pass_Reward_OtherReward, EnumRedPointKey.Pass_Reward);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        GameEvents.GreatValuePackageBuy.Listen(Listeners, OnBuyButtonClick);
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, UnLockPass);
        // Must be filled before the two calls below, because the reward dot asks OtherBoxReward,
        // which reads the last element of this list.
        m_PassRewardDatas = [.. Tables.TBPassRewardConfig.DataList.Select(row => new PassRewardData(row))];
        SetRewardRedPointState();
        UnLockPass();
    }

    /// <summary>Starts the season, once, when its lock is open.</summary>
    public void UnLockPass()
    {
        // IsFirstOpen is true once the season has started, so later level ends cannot move the
        // expiry time.
        if (Data.IsFirstOpen || LockSystem.IsLocked(LockId.Pass))
            return;
        Data.IsFirstOpen = true;
        Data.PassExpirationTime =
            TimeUtil.GetCurrentTime(ETimeUnit.SECONDS) + Tables.TBGlobalConfig.PassEffectiveTime * TimeSpan.SecondsPerDay;
        Save.passData.SetDirty();
        TaskSystem.Instance.InitPassTaskData();
        SetRewardRedPointState();
    }

    /// <summary>The day of the season, from 1.</summary>
    public int GetCurDay()
    {
        int seasonDays = Tables.TBGlobalConfig.PassEffectiveTime;
        // With a 30-day season, the first second has 30 days left and the special case gives 1. A
        // moment later 29 whole days are left and 30 - 29 is 1 again; the subtraction alone would
        // have started at 0.
        return DaysLeft == seasonDays ? 1 : (int)(seasonDays - DaysLeft);
    }

    /// <summary>The time left: its "Day" or its "Hour" figure, or both in words.</summary>
    public string GetDayAndHour(string? timeUnit = null)
    {
        // The remainder drops the whole days, so 90,000 seconds left gives 1 here beside a
        // DaysLeft of 1.
        long hours = SecondsLeft % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour;
        return timeUnit switch
        {
            "Day" => $"{DaysLeft}",
            "Hour" => $"{hours}",
            _ => TimeUtil.Part(TextId.Days, DaysLeft) + TimeUtil.Part(TextId.Hours, hours),
        };
    }

    /// <summary>The extra boxes that the points beyond the last level can claim now.</summary>
    public (int count, bool available) OtherBoxReward()
    {
        int earned = Level - m_PassRewardDatas[^1].tbData.Id;
        // If the last level is 30, the points reach 33, the cap is 10 and 1 box is taken, this
        // gives min(3, 10) - 1 = 2. Below the last level the difference is negative and the outer
        // Max gives 0.
        int count = Math.Max(0, Math.Min(earned, Tables.TBGlobalConfig.AdditionalRewardQuantity) - Data.BoxHaveNum);
        return (count, count > 0);
    }

    public bool IsShowTopProgressImg(int curRewardLevel) => PointsPast(curRewardLevel) >= 0;

    /// <summary>
    /// At 100 points a level, level 3 shows its top part from 300 points and this part from 310.
    /// </summary>
    public bool IsShowDownProgressImg(int curRewardLevel) => PointsPast(curRewardLevel) >= TrackLeadPoints;

    /// <summary>Turns a finished task into points.</summary>
    public void OnTaskRewardClick(RunTimePassTaskInfo taskInfo)
    {
        Data.GoldHook += taskInfo.tbData.ItemQuantity;
        // Claimed task ids live in the main task save, not the pass save, so that one is marked
        // dirty here and the pass save in OnClaimed.
        Save.mainTaskData.data.RewardedPassTaskIds.Add(taskInfo.TaskId);
        Save.mainTaskData.SetDirty();
        SetTaskRedPointState();
        TaskSystem.Instance.SortPassTask();
        OnClaimed(GameEvents.GetTaskReward);
        // Comes after SetTaskRedPointState, which may set claimable tasks to Complete, so that
        // Rewarded is the state that stays.
        taskInfo.ChangeTaskState(ETaskState.Rewarded);
    }

    public void OnSimplePassRewardClick(PassRewardData rewardData)
    {
        SetSimpleRewardStatus(rewardData);
        OnClaimed(GameEvents.GetPassReward);
    }

    public void OnHighPassRewardClick(PassRewardData rewardData)
    {
        SetHighRewardStatus(rewardData);
        OnClaimed(GameEvents.GetPassReward);
    }

    /// <summary>
    /// Only sets the bit, and setting it twice changes nothing. Saving, dots and the broadcast come
    /// from OnClaimed, which a direct caller does not get.
    /// </summary>
    public void SetSimpleRewardStatus(PassRewardData rewardData) => Data.SimpleRewardStatus |= rewardData.Bit;

    public void SetHighRewardStatus(PassRewardData rewardData) => Data.HighRewardStatus |= rewardData.Bit;

    public void OnOtherPassRewardClick(int boxCount)
    {
        // Boxes taken are subtracted in OtherBoxReward, so the next count falls by this many.
        Data.BoxHaveNum += boxCount;
        OnClaimed(GameEvents.GetOtherReward);
    }

    public void SetRewardRedPointState()
    {
        bool hasBox = OtherBoxReward().available;
        s_dots.Set(EnumRedPointKey.Pass_Reward_OtherReward, hasBox);
        // The box node hangs under Pass_Reward, so the parent is set from the levels only when no
        // box is waiting.
        if (!hasBox)
            s_dots.Set(EnumRedPointKey.Pass_Reward, m_PassRewardDatas.Exists(HasRewardToClaim));
    }

    public void SetTaskRedPointState()
    {
        var tasks = TaskSystem.Instance.passInfos;
        foreach (var task in tasks)
        {
            if (!task.IsClaimable)
                continue;
            task.ChangeTaskState(ETaskState.Complete);
            // A paid task without the pass still becomes Complete, but does not light the dot. The
            // loop ends at the first task that does, leaving later ones for another call.
            if (task.IsFree || Data.IsBuyPass)
            {
                s_dots.Set(EnumRedPointKey.Pass_Task, true);
                return;
            }
        }
        if (tasks.Count > 0)
            s_dots.Set(EnumRedPointKey.Pass_Task, false);
    }

    private void OnBuyButtonClick(int productId)
    {
        if (productId != GiftPackId.BattlePass)
            return;
        // Both refreshes read IsBuyPass, which is not set here, so it has to be set before this
        // event arrives for paid rewards to count.
        SetRewardRedPointState();
        SetTaskRedPointState();
        UIModule.Instance.ClosePage(EUIPageType.UI_HighPassPay);
    }

    private void OnClaimed(GameEvent announcement)
    {
        Save.passData.SetDirty();
        SetRewardRedPointState();
        announcement.BroadCast();
    }

    /// <summary>
    /// Negative while the level has not been reached.
    /// </summary>
    private static int PointsPast(int level) => Data.GoldHook - level * PointsPerLevel;

    private static bool HasRewardToClaim(PassRewardData level) =>
        level.CanGetReward() && (!level.IsGetSimpleReward() || (Data.IsBuyPass && !level.IsGetHighReward()));
}
