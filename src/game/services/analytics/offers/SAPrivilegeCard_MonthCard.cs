/*
 * Supplies the month card's kind, buy date and expiration time, which the inherited SetOtherData
 * turns into event fields.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SAPrivilegeCard_MonthCard : SATimedCardEventData
{
    public override EEX_SAEventType SaEventType => EEX_SAEventType.PrivilegeCard_MonthCard;

    /// <summary>
    /// Offers resolves to the inherited property here, not to the namespace of that name.
    /// </summary>
    protected override (EPrivilegeCard, string?, long) Card =>
        (EPrivilegeCard.MonthCard, Offers.MonthBuyDate, Offers.MonthExpirationTime);
}
