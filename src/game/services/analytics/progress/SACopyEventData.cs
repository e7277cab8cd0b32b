/*
 * Records a dungeon run: its type, outcome, entry way, keys left and best progress. SetOtherData
 * stores the caller's values first, then looks up keys and progress for the dungeon types in
 * range.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SACopyEventData : SAEventDataBase
{
    public int copy_type;
    public int copy_level_id;
    public int copy_enter;
    public int copy_result;
    public int copy_max_number;
    public int copy_number;
    public int copy_keynum_left;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Copy;

    public void SetOtherData(int copyType, int copyId, ECopyResult result, int difficultyId)
    {
        copy_type = copyType;
        copy_level_id = copyId;
        copy_enter = (int)ECopyEnterState.Key;
        copy_result = (int)result;
        copy_number = difficultyId;
        // Types outside Diamond to RainbowStone stop here with entry by Key; their key count and
        // best progress keep the values they had, 0 after Reset.
        if ((EDungeonType)copyType is < EDungeonType.Diamond or > EDungeonType.RainbowStone)
            return;

        int adKeys = GameDataModuleUtil.GetWatchADGetLevelKeyCount(copyType);
        copy_keynum_left = adKeys + GameDataModuleUtil.GetLevelKeyCount(copyType);
        // The fish fight reports the pearl dungeon's progress.
        copy_max_number = GameDataModuleUtil.GetLevelProgressId(Math.Min(copyType, (int)EDungeonType.Pearl));
        // Any ad key left overrides Key: 2 ad keys and 3 level keys give 5 keys left and Ads, or
        // UnAds when is_disable_ad is set.
        if (adKeys > 0)
            copy_enter = (int)(is_disable_ad ? ECopyEnterState.UnAds : ECopyEnterState.Ads);
    }

    public override void Reset()
    {
        base.Reset();
        copy_type = copy_level_id = copy_enter = copy_result = copy_max_number = copy_number = copy_keynum_left = 0;
    }
}
