namespace Tidemarch.Game;

public sealed class SAPrivilegeCard_MonthCard : SATimedCardEventData
{
    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_MonthCard;

    protected override (int, string?, long) Card => (2, Offers.MonthBuyDate, Offers.MonthExpirationTime);
}
