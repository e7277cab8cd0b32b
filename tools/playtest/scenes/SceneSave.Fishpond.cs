/*
 * Fills the save's pond to the scene's share of the fish tables. The kinds met are worked out
 * first, because both the catch pool and the slots draw on them.
 */
namespace Tidemarch.Playtest.Scenes;

internal sealed partial class SceneSave
{
    private void SetFishpond()
    {
        var pond = m_save.fishData.data;
        var kinds = Tables.TBFishSituationConfig.DataList;
        int[] met = [.. kinds.Take(ShareOf(kinds.Count)).Select(kind => kind.Id)];
        pond.fishpondLevel = ShareOf(Tables.TBFishPondProbabilityConfig.DataList.Count);
        pond.drawFishCount = (int)PondRules.TamesBeforeAuto * pond.fishpondLevel;
        pond.onceTameFishes = [.. met];
        pond.lastRefreshTime = TimeUtil.GetCurrentTime(ETimeUnit.MILLISECONDS);
        pond.curCatchCount = ShareOf((int)PondRules.DailyLimit);
        // The kinds repeat in turn: with three met, five places take indexes 0, 1, 2, 0 and 1.
        pond.catchFishPool = [.. Enumerable.Range(0, ShareOf((int)PondRules.Capacity)).Select(i => met[i % met.Length])];

        // The later kinds are the stronger, and push the earlier ones out of their slots.
        foreach (int id in met)
        {
            int slot = PondRules.SlotOf(id);
            // Before the last scene, slots 0, 1 and 2 get BestFish, one quality less and two less,
            // and slot 3 starts again at BestFish.
            pond.fishEquipDatas[slot] =
                PondRules.Roll(id, IsExhausted ? (int)EQuality.SS : (int)Held.BestFish - slot % 3);
        }
    }
}
