/*
 * Carries the sign-in day the player has received, which SetOwnData reads from the common data
 * without caller arguments.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public sealed class SASevenDayEventData : SAEventDataBase
{
    public int sevenday_day;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.SevenDaySignIn;

    protected override void SetOwnData() => sevenday_day = Player.commonData.data.DayReceived;

    public override void Reset()
    {
        base.Reset();
        sevenday_day = 0;
    }
}
