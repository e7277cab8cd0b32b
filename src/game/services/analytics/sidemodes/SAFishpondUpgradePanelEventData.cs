/*
 * Reports an operation on the upgrade panel with the pond's present level and the one that would
 * follow.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public sealed class SAFishpondUpgradePanelEventData : SAEventDataBase
{
    public int fishpond_level;
    public int fishpond_opreate;
    public int fishpond_next_level;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.FishpondUpgrade;

    public void SetOtherData(EEX_FishpondUpgradePanelOperate operate)
    {
        fishpond_level = Player.fishData.data.fishpondLevel;
        fishpond_opreate = (int)operate;
        // The table's row count serves as the top level. With 10 rows, level 9 gives a next level
        // of 10, and level 10 gives 10 again.
        bool isTop = fishpond_level >= GameData.Tables.TBFishPondProbabilityConfig.DataList.Count;
        fishpond_next_level = isTop ? fishpond_level : fishpond_level + 1;
    }

    public override void Reset()
    {
        base.Reset();
        fishpond_level = fishpond_opreate = fishpond_next_level = 0;
    }
}
