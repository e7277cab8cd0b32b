/*
 * Records a battle pass reward claim, adding the kind of reward, its level and the box count to
 * the inherited pass fields.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public sealed class SABattlePassRewardEventData : SABattlePassEventData
{
    public int battlepass_schedule_add;
    public int battlepass_reward_operate;
    public int battlepass_reward_id;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.BattlePassReward;

    public void SetOtherData(EEX_BattlePassReward_Operate openType, int curLevelId)
    {
        battlepass_schedule_add = Player.passData.data.BoxHaveNum;
        battlepass_reward_operate = (int)openType;
        // Without a positive level the pass level is used, so SetOwnData must have filled
        // battlepass_schedule first.
        battlepass_reward_id = curLevelId > 0 ? curLevelId : battlepass_schedule;
    }

    public override void Reset()
    {
        base.Reset();
        battlepass_schedule_add = battlepass_reward_operate = battlepass_reward_id = 0;
    }
}
