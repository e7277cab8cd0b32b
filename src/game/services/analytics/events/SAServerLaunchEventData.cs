/*
 * Holds one server-launch task event. SetOtherData joins the caller's task details to the sign-in
 * day and open-day count, which it reads from player data and ServerLaunchSystem at the moment of
 * the call.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public sealed class SAServerLaunchEventData : SAEventDataBase
{
    public int accumulated_id;
    public int open_day;
    public int task_id;
    public int task_reward_type;
    public int task_reward_count;
    public int task_state;
    public List<int> all_reward_task_id = [];
    public int cur_tab_id;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.ServerLaunch;

    public void SetOtherData(
        int taskId, int reward_type, int count, EEX_ServerLaunchTaskState state, int tabId, List<int>? allRewardTaskid)
    {
        accumulated_id = Player.serverLaunchData.data.AccumSigninDay;
        open_day = ServerLaunchSystem.Instance.OpenDaysCount;
        task_id = taskId;
        task_reward_type = reward_type;
        task_reward_count = count;
        task_state = (int)state;
        // The spread builds a new list, so later changes to the caller's list do not reach the
        // event; null becomes an empty list.
        all_reward_task_id = [.. allRewardTaskid ?? []];
        cur_tab_id = tabId;
    }

    public override void Reset()
    {
        base.Reset();
        accumulated_id = open_day = task_id = task_reward_type = task_reward_count = task_state = cur_tab_id = 0;
    }
}
