/*
 * Holds one server-launch stage reward event: the caller gives the stage, task count, reward and
 * state, and SetOtherData looks up the open-day count itself.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public sealed class SAServerLaunchRewardEventData : SAEventDataBase
{
    public int open_day;
    public int stage;
    public int stage_task_count;
    public int reward_type;
    public int reward_count;
    public int reward_state;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.ServerLaunchReward;

    public void SetOtherData(int stageId, int taskCount, int rewardType, int rewardCount, EEX_ServerLaunchRewardState rewardState)
    {
        open_day = ServerLaunchSystem.Instance.OpenDaysCount;
        stage = stageId;
        stage_task_count = taskCount;
        reward_type = rewardType;
        reward_count = rewardCount;
        // Stored as the enum's number, so renumbering EEX_ServerLaunchRewardState changes the
        // values reported.
        reward_state = (int)rewardState;
    }

    public override void Reset()
    {
        base.Reset();
        open_day = stage = stage_task_count = reward_type = reward_count = reward_state = 0;
    }
}
