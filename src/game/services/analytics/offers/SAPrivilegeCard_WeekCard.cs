namespace Tidemarch.Game;

public sealed class SAPrivilegeCard_WeekCard : SATimedCardEventData
{
    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_WeekCard;

    protected override (int, string?, long) Card => (3, Offers.WeekBuyDate, Offers.WeekExpirationTime);
}
