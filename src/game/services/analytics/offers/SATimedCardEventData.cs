/*
 * Builds the event of a card with an expiration time. Derived classes only supply Card and the
 * event type; SetOtherData works out purchase status, buy date and time left from it.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

/// <summary>The event of a privilege card that runs out.</summary>
public abstract class SATimedCardEventData : SAEventDataBase
{
    public int pc_is_buy;
    public string? pc_buy_date;
    public string? pc_remains_days;
    public int pc_operate;

    protected abstract (EPrivilegeCard Kind, string? BuyDate, long ExpirationTime) Card { get; }

    protected static SpecialOfferData Offers => Player.specialOfferData.data;

    public void SetOtherData(EEX_PC_Operate operate)
    {
        // ExpirationTime must be in seconds, like the current time subtracted from it.
        long secondsLeft = Card.ExpirationTime - TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        pc_is_buy = SpecialOfferSystem.Instance.GetBuyCardStatus(SpecialOfferSystem.CardIdOf(Card.Kind)) ? 1 : 0;
        pc_buy_date = Card.BuyDate;
        // A card at or past its expiration reports a fixed zero-days text, so no negative time
        // reaches the formatter.
        pc_remains_days = secondsLeft > 0 ? TimeUtil.SecondToStringV2(secondsLeft) : "0天";
        pc_operate = (int)operate;
    }

    public override void Reset()
    {
        base.Reset();
        pc_is_buy = pc_operate = 0;
        pc_buy_date = pc_remains_days = null;
    }
}
