/*
 * Lists task states; SAServerLaunchEventData casts them to int for task_state.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public enum EEX_ServerLaunchTaskState
{
    Unlock = 0,
    Complete = 1,
    Rewarded = 2,
    GetReward = 3,
    GetAllReward = 4,
}
