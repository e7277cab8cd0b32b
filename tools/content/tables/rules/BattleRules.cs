/*
 * Reports campaign levels, idle rewards and dungeons whose data would keep a fight from starting
 * or ending. The campaign is checked first and the dungeons after it, though neither half uses a
 * result of the other. Both hand conditions to the table set, which judges single rows,
 * neighbouring rows or whole tables and reports the given message where a condition is false.
 * Monster lists share one helper that looks their ids up in the monster table.
 */
namespace Tidemarch.Content.Tables.Rules;

/// <summary>Levels and dungeons can be entered, and can end.</summary>
internal static class BattleRules
{
    private const string NoPoints = "needs a spawn point";
    private const string AtLeastOne = "must be at least 1";

    public static void Check(TableSet tables)
    {
        CheckLevels(tables);
        CheckDungeons(tables);
    }

    private static void CheckLevels(TableSet tables)
    {
        tables.Numbered<MainLevelConfig>(CampaignTables.FirstLevelId);
        tables.Each<MainLevelConfig>(row => row.RefreshPointGroup.Length > 0, NoPoints);
        tables.Each<MainLevelConfig>(row => row.RefreshMonsterNumber >= 1, AtLeastOne);
        tables.Each<MainLevelConfig>(row => row.AddMonsterNumber >= 1, AtLeastOne);
        tables.Each<MainLevelConfig>(row => row.MonsterBaseHP > 0, "must be above 0");
        tables.Each<MainLevelConfig>(row => row.DropBaseValue >= 1, AtLeastOne);
        tables.Each<MainLevelConfig>(
            row => Are(tables, row.RandomMonsterGroup, EMonsterType.Monster), Needs(EMonsterType.Monster));
        // BossId is a single id, so it is wrapped in a list to get the same existence and type
        // test as the groups.
        tables.Each<MainLevelConfig>(row => Are(tables, [row.BossId], EMonsterType.Boss), Needs(EMonsterType.Boss));

        // The campaign has no "before the first" or "after the last": both ends name themselves, so the last repeats.
        tables.Whole<MainLevelConfig>(
            rows => rows.Count == 0 || rows[0].PreLevelId == rows[0].Id, "the first level must be its own previous level");
        // The count is tested first because indexing the last row of an empty table would throw.
        tables.Whole<MainLevelConfig>(
            rows => rows.Count == 0 || rows[^1].NextLevelId == rows[^1].Id, "the last level must be its own next level");
        tables.Requires<IdleRewardConfig>(tables.Rows<MainLevelConfig>().Select(level => level.Id), "every level pays idle income");

        var jewelQualities = tables.Rows<JewelryRow>().Select(jewel => jewel.Quality).ToHashSet();
        // Rates are ordered by quality, so the rate at index i pays jewels of quality i + 1. A
        // CEquipValue of 0.1 sits at index 2 and needs a ring or necklace of quality 3, while a
        // rate of 0 needs none.
        tables.Each<IdleRewardConfig>(
            idle => JewelRates(idle).Index().All(rate => rate.Item <= 0 || jewelQualities.Contains(rate.Index + 1)),
            "gives jewels of a quality that no ring or necklace has");
    }

    private static void CheckDungeons(TableSet tables)
    {
        int kinds = Enum.GetValues<EDungeonType>().Length;
        // Least and most are both the number of EDungeonType values, so a new enum value calls for
        // a new row as well.
        tables.Numbered<DungeonConfig>(least: kinds, most: kinds);
        tables.Whole<DungeonConfig>(rows => rows.Select(row => row.KeyItemId).AllDiffer(), "every dungeon needs its own key");
        tables.Each<DungeonConfig>(row => tables.KindOf(row.KeyItemId) == EStoreKind.Currency, "must be a currency");

        tables.Numbered<DiamondDungeonConfig>();
        tables.Each<DiamondDungeonConfig>(row => row.RefreshPointGroup.Length > 0, NoPoints);
        tables.Each<DiamondDungeonConfig>(row => row.Frequency >= 1, AtLeastOne);
        tables.Each<DiamondDungeonConfig>(row => Are(tables, row.RandomBossGroup, EMonsterType.Boss), Needs(EMonsterType.Boss));

        tables.Each<NewGoldDungeonConfig>(row => row.RefreshMonsterNumber >= 1, AtLeastOne);
        tables.Each<NewGoldDungeonConfig>(
            row => Are(tables, row.RandomMonsterGroup, EMonsterType.Monster, EMonsterType.GoldenBoss),
            Needs(EMonsterType.GoldenBoss));

        tables.Each<ShellDungeonConfig>(row => row.Frequency >= 1, AtLeastOne);
        tables.Each<ShellDungeonConfig>(row => row.MonsterNumber >= 1, AtLeastOne);
        tables.Each<ShellDungeonConfig>(
            row => Are(tables, row.RandomMonsterGroup, EMonsterType.Monster), Needs(EMonsterType.Monster));

        tables.Each<PearlDungeonConfig>(row => Are(tables, [row.BossId], EMonsterType.PearlBoss), Needs(EMonsterType.PearlBoss));
        // Compares two base-and-power numbers by the difference of their powers, which avoids
        // computing the huge values themselves. After 500 with power 1, a row of 2 with power 2
        // gives 2 × 1000 = 2000, which is above 500 and passes. An equal threshold fails.
        tables.EachAfter<PearlDungeonConfig>(
            (before, row) => row.BossBaseHP * Math.Pow(1000, row.BossHPTimes - before.BossHPTimes) > before.BossBaseHP,
            "the damage thresholds must rise");
    }

    /// <summary>
    /// The order is part of the rule: the position in this list plus 1 is the jewel's quality, so
    /// it must run from E up to SS.
    /// </summary>
    private static float[] JewelRates(IdleRewardConfig row) =>
        [row.EEquipValue, row.DEquipValue, row.CEquipValue, row.BEquipValue, row.AEquipValue, row.SEquipValue, row.SSEquipValue];

    /// <summary>
    /// An empty list fails, as does an id without a monster row, so a true result means there is
    /// something to spawn and that all of it has one of the given types.
    /// </summary>
    private static bool Are(TableSet tables, int[] monsters, params EMonsterType[] types) =>
        monsters.Length > 0 && monsters.All(id => tables.Find<MonsterConfig>(id) is { } monster && types.Contains(monster.Type));

    private static string Needs(EMonsterType type) => $"must name monsters of type {type}";
}
