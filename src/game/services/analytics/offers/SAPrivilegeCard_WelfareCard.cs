/*
 * Records only the action taken on the welfare card, with no purchase status or remaining time.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SAPrivilegeCard_WelfareCard : SAEventDataBase
{
    public int pc_operate;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_WelfareCard;

    public void SetOtherData(EEX_PC_Operate operate) => pc_operate = (int)operate;

    public override void Reset()
    {
        base.Reset();
        pc_operate = 0;
    }
}
