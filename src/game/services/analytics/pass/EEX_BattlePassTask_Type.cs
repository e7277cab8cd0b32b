/*
 * Separates normal from advanced pass tasks for SABattlePassTaskEventData.battlepass_task_type.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public enum EEX_BattlePassTask_Type
{
    None = 0,
    Normal = 1,
    Advanced = 2,
}
