namespace Tidemarch.Game.Systems.Events;

/// <summary>For seven days, the rows of the online-reward table unlock by the seconds played that day.</summary>
public sealed class SevenDayRewardOnlineSystem : BaseSubSystem<SevenDayRewardOnlineSystem>, IUpdate
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.SevenDayOnlineReward);

    public bool Enabled => true;

    /// <summary>The seconds played today.</summary>
    public float curTime => Data.PlayerOnlineTime;

    /// <summary>One row for each day.</summary>
    public IReadOnlyList<SevenDayOnlineTextConfig> sevenDaysTextConfig => Tables.TBSevenDayOnlineTextConfig.DataList;

    private static CommonData Data => Save.commonData.data;

    private static IReadOnlyList<SevenDayOnlineItemConfig> Rows => Tables.TBSevenDayOnlineItemConfig.DataList;

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint() => s_dots.AddRoot();

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        SetRedPointState();
        if (isNewDay)
            OnNewDay();
    }

    public void OnUpdate(float delta) => SaveTimeData(curTime + delta);

    public EOnlineRewardState IsCanGetReward()
    {
        for (int index = 0; index < Rows.Count; index++)
        {
            if (!IsCanGetReward(index))
                return EOnlineRewardState.Waiting;
            if (!Data.SevenDayOnlineIsGet[index])
                return EOnlineRewardState.Claimable;
        }
        return EOnlineRewardState.AllClaimed;
    }

    /// <summary>Whether the row has been reached, claimed or not.</summary>
    public bool IsCanGetReward(int index) => Rows[index].Time <= curTime;

    /// <summary>The index of the next row to reach, or -1.</summary>
    public int GetNextRewardIndex() => Rows.FirstOrDefault(row => row.Time > curTime) is { } next ? next.Id - 1 : -1;

    /// <summary>Everything that can be claimed, including a row that is less than a second away.</summary>
    public (List<RewardItem> rewards, List<int> indexes) GetAllRewardItem()
    {
        var indexes = Enumerable.Range(0, Rows.Count)
            .Where(index => Rows[index].Time <= MathF.Ceiling(curTime) && !Data.SevenDayOnlineIsGet[index])
            .ToList();
        return (indexes.ConvertAll(index => new RewardItem(Rows[index].RewardId, Rows[index].Value)), indexes);
    }

    /// <summary>Marks rows as claimed. The page grants their items.</summary>
    public void OnRewardButtonClick(params IEnumerable<int> indexes)
    {
        foreach (int index in indexes)
            Data.SevenDayOnlineIsGet[index] = true;
        Save.commonData.SetDirty();
        GameEvents.GetSevenDayReward.BroadCast();
    }

    public void SetRedPointState() =>
        s_dots.Set(EnumRedPointKey.SevenDayOnlineReward, IsCanGetReward() == EOnlineRewardState.Claimable);

    private static void SaveTimeData(float seconds)
    {
        Data.PlayerOnlineTime = seconds;
        Save.commonData.SetDirty();
    }

    // One step for each day on which the game is started, however many days lie between.
    private static void OnNewDay()
    {
        if (Data.PlayerOnlineDay >= Data.PlayerOnlineDay_Max)
        {
            Data.SevenDayOnlineIsOver = true;
        }
        else
        {
            Data.PlayerOnlineDay++;
            Data.PlayerOnlineTime = 0;
            Data.SevenDayOnlineIsGet = [.. Enumerable.Repeat(false, Rows.Count)];
        }
        Save.commonData.SetDirty();
    }
}
