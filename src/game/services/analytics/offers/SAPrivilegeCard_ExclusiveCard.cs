/*
 * Records an action on the exclusive card and whether that card is bought. SetOtherData asks
 * SpecialOfferSystem when called, so a purchase shows as 1 only once that system reports it.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SAPrivilegeCard_ExclusiveCard : SAEventDataBase
{
    public int pc_is_buy;
    public int pc_operate;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_ExclusiveCard;

    public void SetOtherData(EEX_PC_Operate operate)
    {
        pc_is_buy =
            SpecialOfferSystem.Instance.GetBuyCardStatus(SpecialOfferSystem.CardIdOf(EPrivilegeCard.ExclusiveCard)) ? 1 : 0;
        pc_operate = (int)operate;
    }

    public override void Reset()
    {
        base.Reset();
        pc_is_buy = pc_operate = 0;
    }
}
