/*
 * Lists daily task steps, stored as SADailyTasksEventData.daytask_progress.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public enum ETaskProgress
{
    None = 0,
    Accomplish = 1,
    NormalGetReward = 2,
    AdsGetReward = 3,
}
