/*
 * Lists pass reward kinds, stored as SABattlePassRewardEventData.battlepass_reward_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public enum EEX_BattlePassReward_Operate
{
    None = 0,
    NormalReward = 1,
    AdvancedReward = 2,
    ExtraReward = 3,
}
