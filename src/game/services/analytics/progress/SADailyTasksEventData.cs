/*
 * Records a step in a daily task from the caller's values alone: the task id, how far it has come
 * and the reward count.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SADailyTasksEventData : SAEventDataBase
{
    public int daytask_id;
    public int daytask_progress;
    public int daytask_reward;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.DailyTasks;

    public void SetOtherData(int taskId, ETaskProgress taskProgress, int rewardCount)
    {
        daytask_id = taskId;
        // Kept as a number, so ETaskProgress values must stay stable.
        daytask_progress = (int)taskProgress;
        daytask_reward = rewardCount;
    }

    public override void Reset()
    {
        base.Reset();
        daytask_id = daytask_progress = daytask_reward = 0;
    }
}
