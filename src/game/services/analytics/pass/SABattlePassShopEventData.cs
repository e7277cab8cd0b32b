/*
 * Records how the pass shop was opened and what was done there; both values come from the caller,
 * while the inherited SetOwnData supplies purchase flag and level.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public sealed class SABattlePassShopEventData : SABattlePassEventData
{
    public int battlepass_open_type;
    public int battlepass_operate;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.BattlePassShop;

    public void SetOtherData(EEX_OpenType openType, EEX_Operate operate)
    {
        battlepass_open_type = (int)openType;
        battlepass_operate = (int)operate;
    }

    public override void Reset()
    {
        base.Reset();
        battlepass_open_type = battlepass_operate = 0;
    }
}
