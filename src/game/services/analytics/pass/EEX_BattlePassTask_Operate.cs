/*
 * Lists pass task steps, stored as SABattlePassTaskEventData.battlepass_task_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public enum EEX_BattlePassTask_Operate
{
    None = 0,
    Complete = 1,
    Rewarded = 2,
}
