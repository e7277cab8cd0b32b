/*
 * Feeds the week card's kind, buy date and expiration time to the filling code in
 * SATimedCardEventData.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SAPrivilegeCard_WeekCard : SATimedCardEventData
{
    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_WeekCard;

    protected override (EPrivilegeCard, string?, long) Card =>
        (EPrivilegeCard.WeekCard, Offers.WeekBuyDate, Offers.WeekExpirationTime);
}
