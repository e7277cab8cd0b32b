/*
 * Answers questions about dungeons by type number: the progress reached, the reward shown, the
 * range of rows and the keys held. Keys are a currency whose id comes from the dungeon's row, so
 * changes to them go through CurrencyUtil. Keys earned by advertisement are also counted per
 * dungeon in the player's level data, through one shared reference lookup.
 */
namespace Tidemarch.Game.Framework.Utilities;

// A dungeon is given by the number of its EDungeonType, which is also the id of its row.
public static partial class GameDataModuleUtil
{
    /// <summary>
    /// Types count from 1 and the progress entries from 0, so type 1 reads entry 0. The fallback of
    /// 1 covers a null module, player data or section data, not a type without an entry.
    /// </summary>
    public static int GetLevelProgressId(int typeId) =>
        GameDataModule.Instance?.PlayerData?.levelData.data?.DungeonProgresses[typeId - 1] ?? 1;

    /// <summary>
    /// The reward shown for a dungeon's row. It floors where the payout rounds, so the two can differ a little.
    /// </summary>
    public static void GetLevelDropNumber(int typeId, int progressId, out BigInteger dropCurrencyNumber)
    {
        Tables tables = GameData.Tables;
        // Each table has its own row type, so every case passes a lambda that reads the base value
        // and power. An unknown type gives 0 without a log entry.
        dropCurrencyNumber = (EDungeonType)typeId switch
        {
            EDungeonType.Diamond => Drop(tables.TBDiamondDungeonConfig, "钻石", row => (row.DropBaseValue, row.DropTimes)),
            EDungeonType.Gold => Drop(tables.TBNewGoldDungeonConfig, "金币", row => (row.DropBaseValue, row.DropTimes)),
            EDungeonType.Shell => Drop(tables.TBShellDungeonConfig, "贝壳", row => (row.DropBaseValue, row.DropTimes)),
            EDungeonType.Pearl => Drop(tables.TBPearlDungeonConfig, "珍珠", row => (row.DropBaseValue, row.DropTimes)),
            EDungeonType.RainbowStone => Drop(tables.TBEatFishLevelConfig, "彩虹石", row => (row.DropBaseValue, row.DropTimes)),
            _ => 0,
        };

        BigInteger Drop<TRow>(MapTable<TRow> table, string dungeon, Func<TRow, (float, int)> read)
            where TRow : ConfigRowBase, IKeyedRow
        {
            // A progress past the table's last row ends here: it is logged and shown as 0.
            if (table.GetOrDefault(progressId) is not { } row)
            {
                Log.Error($"获取{dungeon}副本掉落货币异常 progressId:{progressId}");
                return 0;
            }
            (float baseValue, int power) = read(row);
            // Dividing last keeps the fraction through the scaling and drops it only at the end: a
            // scaled amount worth 2.7 gives 2.
            return GrowthProperty.Scaled(baseValue, power) / GrowthProperty.One;
        }
    }

    /// <summary>The first and last row of a dungeon. The pearl dungeon is always played at 1.</summary>
    public static void GetLevelBound(int typeId, out int min, out int max)
    {
        // Min and Max search the keys, so the rows need no order, but a table without rows would
        // throw. An unknown type gets 1 for both bounds, just as the pearl dungeon does.
        IEnumerable<int> ids = (EDungeonType)typeId switch
        {
            EDungeonType.Diamond => GameData.Tables.TBDiamondDungeonConfig.DataMap.Keys,
            EDungeonType.Gold => GameData.Tables.TBNewGoldDungeonConfig.DataMap.Keys,
            EDungeonType.Shell => GameData.Tables.TBShellDungeonConfig.DataMap.Keys,
            EDungeonType.RainbowStone => GameData.Tables.TBEatFishLevelConfig.DataMap.Keys,
            _ => [1],
        };
        (min, max) = (ids.Min(), ids.Max());
    }

    public static int GetLevelKeyCount(int dungeonType) => (int)CurrencyUtil.GetCurrencyNumber(KeyOf(dungeonType));

    /// <summary>
    /// Spending is an addition of -1, so both directions share one path.
    /// </summary>
    public static void UseLevelKey(int dungeonType) => ModifyLevelKey(dungeonType, -1);

    public static void ModifyLevelKey(int id, int keyCount) => CurrencyUtil.ModifyCurrencyNumber(KeyOf(id), keyCount);

    /// <summary>The keys of a dungeon that advertisements have earned today.</summary>
    public static int GetWatchADGetLevelKeyCount(int dungeonType)
    {
        // An unknown type is answered with this local, hence with 0.
        int none = 0;
        return AdKeyCount(dungeonType, ref none);
    }

    public static void WatchADGetLevelKeySuccess(int dungeonType)
    {
        int none = 0;
        // The increment goes through the returned reference straight into the player's counter;
        // for an unknown type it only raises the local. SetDirty follows because a write through a
        // reference does not mark the section as changed.
        AdKeyCount(dungeonType, ref none)++;
        GameData.Player.levelData.SetDirty();
        ModifyLevelKey(dungeonType, 1);
    }

    private static int KeyOf(int dungeonType) => GameData.Tables.TBDungeonConfig[dungeonType].KeyItemId;

    /// <summary>
    /// Returns a reference so that one lookup serves both reading and incrementing. The caller
    /// supplies the fallback variable because a method cannot return a reference to its own local.
    /// A new dungeon type needs a case here, or its advertisement keys go uncounted.
    /// </summary>
    private static ref int AdKeyCount(int dungeonType, ref int forUnknownType)
    {
        DungeonLevelData levels = GameData.Player.levelData.data;
        switch ((EDungeonType)dungeonType)
        {
            case EDungeonType.Diamond: return ref levels.Diamond_AD_Count;
            case EDungeonType.Gold: return ref levels.Gold_AD_Count;
            case EDungeonType.Shell: return ref levels.Shell_AD_Count;
            case EDungeonType.Pearl: return ref levels.Pearl_AD_Count;
            case EDungeonType.RainbowStone: return ref levels.RainbowStone_AD_Count;
            default: return ref forUnknownType;
        }
    }
}
