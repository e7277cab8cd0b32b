/*
 * Records a step in a battle pass task. The caller names the task, its type and the step;
 * SetOtherData adds the box count from the pass data and the current day from PassSystem.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public sealed class SABattlePassTaskEventData : SABattlePassEventData
{
    public int battlepass_schedule_add;
    public int battlepass_task_operate;
    public int battlepass_task_type;
    public int battlepass_task_day;
    public int battlepass_taskid;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.BattlePassTask;

    public void SetOtherData(EEX_BattlePassTask_Operate operate, EEX_BattlePassTask_Type openType, int taskId)
    {
        battlepass_schedule_add = Player.passData.data.BoxHaveNum;
        battlepass_task_operate = (int)operate;
        battlepass_task_type = (int)openType;
        // Read when the method runs, so an event filled after the day changes carries the new day,
        // not that of the task step.
        battlepass_task_day = PassSystem.Instance.GetCurDay();
        battlepass_taskid = taskId;
    }

    public override void Reset()
    {
        base.Reset();
        battlepass_schedule_add = battlepass_task_operate = battlepass_task_type = battlepass_task_day = battlepass_taskid = 0;
    }
}
