/*
 * Reports how long the current login has lasted, read from the player's data when the base asks
 * for it.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SALoginEventData : SAEventDataBase
{
    public int last_login_gametime;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Login;

    protected override void SetOwnData()
    {
        long played = Player.usergameTimeData.data.CurGameTimeStamp - Player.mainData.data.CurLoginTimeStamp;
        // A login stamp ahead of the game time counts as 0: 100 - 130 gives 0, not -30.
        last_login_gametime = (int)Math.Max(played, 0);
    }

    public override void Reset()
    {
        base.Reset();
        last_login_gametime = 0;
    }
}
