/*
 * Lists online-reward states, whose numbers SASevenDayOnlineEventData writes to reward_state.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public enum EEX_SevenDayOnlineRewardState
{
    CanReward = 0,
    Rewarded = 1,
    AllRewarded = 2,
    GoToSummon = 3,
}
