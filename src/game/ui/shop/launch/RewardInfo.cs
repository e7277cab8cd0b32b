namespace Tidemarch.Game.UI.Shop.Launch;

/// <summary>One of the boxes that the celebration gives for every ten claimed tasks.</summary>
public sealed class RewardInfo(int number, ServerLaunchTotalMissionRewardConfig row)
{
    public const int TasksPerBox = 10;

    /// <summary>The box's number, from 1.</summary>
    public int index { get; } = number;

    /// <summary>The id of the box's table row.</summary>
    public int rewardItemId { get; } = row.Id;

    /// <summary>The id of the item.</summary>
    public int rewardId { get; } = row.ItemType;

    public int rewardCount { get; } = row.ItemQuantity;

    public ERewaredState rewardState { get; set; }

    /// <summary>The state that the saved claims imply.</summary>
    public ERewaredState SavedState =>
        Data.RewardItemIds.Contains(rewardItemId) ? ERewaredState.AlreayReward
        : Data.RewardedDailyTaskIds.Count >= index * TasksPerBox ? ERewaredState.CanReward
        : ERewaredState.None;

    private static ServerLaunchData Data => GameData.Player.serverLaunchData.data;

    /// <summary>Sets the state and reports an unlock or a claim.</summary>
    public void ChangeState(ERewaredState state)
    {
        if (state == rewardState)
            return;
        rewardState = state;
        if (state == ERewaredState.None)
            return;
        SAUtils.EX_ServerLaunchRewardReport(
            rewardItemId, Data.RewardedDailyTaskIds.Count, rewardId, rewardCount,
            state == ERewaredState.CanReward ? EEX_ServerLaunchRewardState.Unlock : EEX_ServerLaunchRewardState.Rewarded);
    }
}
