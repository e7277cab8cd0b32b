/*
 * Takes a snapshot of the player's play times when the base calls SetOwnData; callers pass nothing
 * in.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SAUserTotalGameTimeEventData : SAEventDataBase
{
    public int total_game_time;
    public int cur_game_time;
    public int login_session_id;
    public int cur_day_game_time;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.UserTotalGameTime;

    protected override void SetOwnData()
    {
        total_game_time = Player.usergameTimeData.data.TotalGameTime;
        cur_game_time = GameDataModule.ReportSeconds;
        // The login's time stamp doubles as the session's id, so events share an id until that
        // stamp changes. The cast keeps only what fits an int.
        login_session_id = (int)Player.mainData.data.CurLoginTimeStamp;
        cur_day_game_time = Player.usergameTimeData.data.CurDayGameTime;
    }

    public override void Reset()
    {
        base.Reset();
        total_game_time = cur_game_time = login_session_id = cur_day_game_time = 0;
    }
}
