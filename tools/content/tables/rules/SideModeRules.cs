/*
 * Checks the tables of three side modes: the sea bed with its research tree, the fishpond, and the
 * fish fight. Check runs one method for each of them, with research on its own, and these share
 * nothing but the constants and two small tests at the end. Much of the work is to keep parallel
 * arrays equally long and chances within their sum. Other rules keep numbers within what the
 * game's arithmetic can carry, such as whole values and small powers of ten.
 */
namespace Tidemarch.Content.Tables.Rules;

using static TidemarchDataTable.EPlayerPropertyType;

/// <summary>The sea bed, the fishpond and the fish fight.</summary>
internal static class SideModeRules
{
    /// <summary>A node's locked icon is numbered this much above its own.</summary>
    public const int MostResearchNodes = 24;

    private const int CellKinds = 3;
    private const int FishCharacters = 6;
    private const int PondConstants = 5;
    /// <summary>
    /// A 32-bit float holds 10^10 exactly, as its odd part 5^10 = 9765625 fits in 24 bits; 5^11 =
    /// 48828125 no longer does.
    /// </summary>
    private const int LargestExactPowerOfTen = 10;

    private const string DropsFraction = "must be a whole number of at least 1: its fraction is dropped";

    private static readonly int[] s_tools = [(int)ECurrencyNameId.Pickaxe, (int)ECurrencyNameId.Drill, (int)ECurrencyNameId.Bomb];
    /// <summary>
    /// Must stay below s_tools: static fields are initialized in the order they are written, and
    /// spreading it before it is set would throw.
    /// </summary>
    private static readonly int[] s_dirtContents =
        [(int)ECurrencyNameId.Diamond, .. s_tools, (int)ECurrencyNameId.ResearchStone, ItemId.MineTreasureBox];

    public static void Check(TableSet tables)
    {
        CheckMine(tables);
        CheckResearch(tables);
        CheckPond(tables);
        CheckFishFight(tables);
    }

    private static void CheckMine(TableSet tables)
    {
        tables.Numbered<GridConfig>(least: CellKinds, most: CellKinds);
        // The first two rows are taken to be dirt and iron, so the order of the table counts. The
        // chance of the third row is not read.
        tables.Whole<GridConfig>(
            rows => rows.Take(2).Sum(row => row.Probability) is > 0 and <= 1,
            "dirt and iron together must be above 0 and at most 1");
        tables.Each<NormalGridConfig>(row => s_dirtContents.Contains(row.RewardId), "a dirt cell cannot hold this item");
        // The sum may fall short of 1 here, whereas the treasure box below must reach it. The
        // tolerance only forgives rounding in the sum.
        tables.Whole<NormalGridConfig>(
            rows => rows.Sum(row => row.CellProbability) <= 1 + RuleWords.Tolerance, "the chances must sum to at most 1");
        tables.Whole<TreasureBoxConfig>(rows => rows.Select(row => row.Probability).SumsToOne(), "the chances must sum to 1");
        tables.Requires<AdRewardConfig>(s_tools, "the mine page offers this tool");
    }

    private static void CheckResearch(TableSet tables)
    {
        const string PerLevel = "needs an entry for each of SearchCount levels";
        var nodes = tables.Rows<SearchConsumeConfig>();
        // Gives 0 for an id without a row and for an empty position. Valid depths start at 1, so 0
        // cannot be mistaken for one.
        int DepthOf(int id) => tables.Find<SearchConsumeConfig>(id)?.SearchPosition.FirstOrDefault() ?? 0;

        tables.Numbered<SearchConsumeConfig>(most: MostResearchNodes);
        tables.Whole<SearchConsumeConfig>(rows => rows.Any(row => DepthOf(row.Id) > 1), "needs at least two depths");
        // The place must equal the number of nodes at this depth whose id is not above this one,
        // so places follow the order of ids. Nodes 1, 2 and 3 at depths 1, 2 and 2 need the places
        // 1, 1 and 2.
        tables.Each<SearchConsumeConfig>(
            row => row.SearchPosition is [>= 1 and var depth, var place]
                && place == nodes.Count(node => node.Id <= row.Id && DepthOf(node.Id) == depth),
            "must be a depth and a place, the places of a depth running from 1");
        // An empty list passes at any depth. A node at depth 1 cannot name another valid node,
        // since that one would have to be at depth 0.
        tables.Each<SearchConsumeConfig>(
            row => row.PreconditionId.All(id => DepthOf(id) == DepthOf(row.Id) - 1), "must name nodes one depth above");
        tables.Each<SearchConsumeConfig>(row => row.ValueAdd.Length == row.SearchCount, PerLevel);
        tables.Each<SearchConsumeConfig>(row => row.ConsumeValue.Length == row.SearchCount, PerLevel);
        tables.Each<SearchConsumeConfig>(row => row.ConsumeTime.Length == row.SearchCount, PerLevel);
        // The range test leans on the order of the enum: a stat declared between PickCDSpeed and
        // ResearchSpeed would be let in as well.
        tables.Each<SearchConsumeConfig>(
            row => GrowthRules.IsMultiplier(row.AttributeId) || row.AttributeId is >= PickCDSpeed and <= ResearchSpeed,
            GrowthRules.OnlyMultipliers + ", besides the four stats of the mine");
        // These two stats shorten a wait, so their bonuses may not reach 1 together. Only the last
        // entry of each node is added, which treats ValueAdd as the total at a level and not as a
        // step. Two nodes that end at 0.4 and 0.5 make 0.9 and pass; two that end at 0.5 do not.
        foreach (var stat in new[] { PickCDSpeed, ResearchSpeed })
        {
            tables.Whole<SearchConsumeConfig>(
                rows => rows.Where(row => row.AttributeId == stat).Sum(row => row.ValueAdd.LastOrDefault()) < 1,
                $"the top bonuses of {stat} must sum to less than 1, or the wait falls to nothing");
        }
    }

    private static void CheckPond(TableSet tables)
    {
        const string Interval = "must be a least and a most value";
        const string Inexact = "powers of ten are exact only up to 10";
        // Only monsters of this type need a row as a catch; the other types are left out.
        var waveMonsters = tables.Rows<MonsterConfig>().Where(row => row.Type == EMonsterType.Monster);
        tables.Requires<FishSituationConfig>(waveMonsters.Select(row => row.Id), "that monster can be caught");
        tables.Each<FishSituationConfig>(row => IsWhole(row.AttributeBonus), DropsFraction);
        tables.Numbered<FishCharacterConfig>(least: FishCharacters, most: FishCharacters);
        tables.Numbered<FishPondSituationConfig>(least: PondConstants, most: PondConstants);

        tables.Numbered<FishQualityAttributesConfig>(least: RuleWords.QualityCount, most: RuleWords.QualityCount);
        tables.Each<FishQualityAttributesConfig>(row => IsInterval(row.BaseATKInterval), Interval);
        tables.Each<FishQualityAttributesConfig>(row => IsInterval(row.BaseHPInterval), Interval);
        tables.Each<FishQualityAttributesConfig>(row => IsInterval(row.BaseCriticalInterval), Interval);
        tables.Each<FishQualityAttributesConfig>(row => IsWhole(row.SellBaseValue), DropsFraction);
        // SellTimes is held to the limit as a power of ten, not as a count of sales; ConsumeTimes
        // and CoinTimes below are treated alike.
        tables.Each<FishQualityAttributesConfig>(row => row.SellTimes <= LargestExactPowerOfTen, Inexact);

        tables.Numbered<FishPondProbabilityConfig>();
        tables.Each<FishPondProbabilityConfig>(row => IsWhole(row.ConsumeBaseValue), DropsFraction);
        tables.Each<FishPondProbabilityConfig>(row => row.ConsumeTimes <= LargestExactPowerOfTen, Inexact);
        tables.Each<IdleRewardConfig>(row => row.CoinTimes <= LargestExactPowerOfTen, Inexact);
        // The length is tested beside the sum because six chances, too, can sum to 1 and would
        // leave a quality without one.
        tables.Each<FishPondProbabilityConfig>(
            row => row.LevelProbability.Length == RuleWords.QualityCount && row.LevelProbability.SumsToOne(),
            "needs seven chances that sum to 1");
    }

    private static void CheckFishFight(TableSet tables)
    {
        const string PerOffset = "needs an entry for each LevelDifference";
        // The number of rows stands for the highest fish level, which holds as long as the levels
        // run from 1 without a gap.
        int fishLevels = tables.Rows<EatFishAttributeConfig>().Count;
        tables.Each<EatFishLevelConfig>(
            row => row.InitialLevel >= 1 && row.InitialLevel < row.VictoryLevel, "must be 1 up to below VictoryLevel");
        // Rises is strict, so no offset occurs twice and the last one is the largest. The next
        // rule relies on that when it takes only the last.
        tables.Each<EatFishLevelConfig>(
            row => row.LevelDifference.Rises() && row.LevelDifference.Contains(0), "must ascend and include 0");
        // A VictoryLevel of 8 with a largest offset of 3 needs 11 fish levels.
        tables.Each<EatFishLevelConfig>(
            row => row.VictoryLevel + row.LevelDifference.LastOrDefault() <= fishLevels,
            $"with the largest offset it needs more than the {fishLevels} fish levels that there are");
        // The five arrays from here on are read beside LevelDifference, so adding an offset means
        // adding an entry to each of them.
        tables.Each<EatFishLevelConfig>(row => row.LevelDifferenceProbability.Length == row.LevelDifference.Length, PerOffset);
        tables.Each<EatFishLevelConfig>(row => row.LevelDifferenceAcceleration.Length == row.LevelDifference.Length, PerOffset);
        tables.Each<EatFishLevelConfig>(row => row.MonsterLevelMoveSpeed.Length == row.LevelDifference.Length, PerOffset);
        tables.Each<EatFishLevelConfig>(row => row.MonsterLevelAttackSpeed.Length == row.LevelDifference.Length, PerOffset);
        tables.Each<EatFishLevelConfig>(row => row.MonsterLevelWarnRange.Length == row.LevelDifference.Length, PerOffset);
        tables.Each<EatFishLevelConfig>(
            row => row.FoodLevelDistributionProbability.SumsToOne()
                && row.FoodLevelDistributionProbability.Length == row.FoodLevelDistribution.Length,
            "needs a chance for each food, summing to 1");
        tables.Each<EatFishLevelConfig>(row => row.MonsterRefreshPointGroup.Length > 0, "needs a spawn point");
        tables.Each<EatFishLevelConfig>(row => row.FoodRefreshPointGroup.Length > 0, "needs a spawn point");
        tables.Each<EatFishLevelConfig>(row => row.AddMonsterNumber >= 1, "must be at least 1");
        tables.Each<EatFishLevelConfig>(row => row.AddFoodNumber >= 1, "must be at least 1");
        tables.Whole<EatFishLevelSizeRatioConfig>(rows => rows.Count > 0, "needs a row");
        // Ids may leave gaps here, unlike in the numbered tables, but they must not repeat or go
        // back.
        tables.EachAfter<EatFishLevelSizeRatioConfig>((before, row) => row.Id > before.Id, "must ascend");
    }

    /// <summary>
    /// 1 and 250 pass; 0, 2.5 and negative numbers do not, and neither do NaN and infinity.
    /// </summary>
    private static bool IsWhole(float value) => value >= 1 && float.IsInteger(value);

    /// <summary>
    /// Needs exactly two entries; equal ones are allowed and make a fixed value.
    /// </summary>
    private static bool IsInterval(float[] interval) => interval is [var least, var most] && least <= most;
}
