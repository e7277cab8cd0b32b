/*
 * Reports one fish from the caller's values, together with the pond's level and today's draw
 * count.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public sealed class SAFishpondEventData : SAEventDataBase
{
    public int fish_id;
    public int fish_character;
    public int fish_quality;
    public int fishpond_level;
    public int fish_count_sum_today;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Fishpond;

    /// <summary>
    /// Quality comes before character here, unlike in the fields. Both are ints, so swapped
    /// arguments would still compile.
    /// </summary>
    public void SetOtherData(int fishId, int fishQuality, int character)
    {
        fish_id = fishId;
        fish_character = character;
        fish_quality = fishQuality;
        fishpond_level = Player.fishData.data.fishpondLevel;
        // Read at the time of the call, so it includes this fish only if the draw has already been
        // counted.
        fish_count_sum_today = Player.fishData.data.curDayDrawFishCount;
    }

    public override void Reset()
    {
        base.Reset();
        fish_id = fish_character = fish_quality = fishpond_level = fish_count_sum_today = 0;
    }
}
