/*
 * Holds one seven-day online reward event, joining the caller's gear, reward and state to the
 * online-day count from the common data.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public sealed class SASevenDayOnlineEventData : SAEventDataBase
{
    public int accumulated_id;
    public int gear_id;
    public int reward_type;
    public int reward_count;
    public int reward_state;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.SevenDayOnline;

    public void SetOtherData(int gearId, int rewardId, int rewardCount, EEX_SevenDayOnlineRewardState state)
    {
        accumulated_id = Player.commonData.data.PlayerOnlineDay;
        // Shifts a zero-based gear to a one-based id: gearId 0 becomes 1, so 0 is left for a reset
        // record.
        gear_id = gearId + 1;
        reward_type = rewardId;
        reward_count = rewardCount;
        reward_state = (int)state;
    }

    public override void Reset()
    {
        base.Reset();
        accumulated_id = gear_id = reward_type = reward_count = reward_state = 0;
    }
}
