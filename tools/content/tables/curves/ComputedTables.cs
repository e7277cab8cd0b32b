/*
 * Gathers the rows of the computed tables by row class, all of them from one Balance.
 */
namespace Tidemarch.Content.Tables.Curves;

/// <summary>The tables that have no file of their own. A row is an object whose properties are named like the columns.</summary>
internal static class ComputedTables
{
    /// <summary>
    /// Each spread runs its query to the end here, so parameters are read and marked as used before
    /// From returns. ReportUnusedParameters has to come after it, or it would take them for unused.
    /// A bare query would be read late, and again on each enumeration.
    /// </summary>
    public static Dictionary<Type, IEnumerable<object>> From(Balance balance) => new()
    {
        [typeof(MainLevelConfig)] = [.. CampaignTables.Levels(balance)],
        [typeof(IdleRewardConfig)] = [.. CampaignTables.IdleRewards(balance)],
        [typeof(DiamondDungeonConfig)] = [.. DungeonTables.Diamond(balance)],
        [typeof(NewGoldDungeonConfig)] = [.. DungeonTables.Gold(balance)],
        [typeof(ShellDungeonConfig)] = [.. DungeonTables.Shell(balance)],
        [typeof(PearlDungeonConfig)] = [.. DungeonTables.Pearl(balance)],
        [typeof(CollectionDiscoveryConfig)] = [.. CollectionTables.Discoveries(balance)],
        [typeof(CollectionLevelConfig)] = [.. CollectionTables.Prices(balance)],
        [typeof(CollectionLevelAttributeConfig)] = [.. CollectionTables.Bonuses(balance)],
        [typeof(EatFishLevelConfig)] = [.. FishFightTables.Stages(balance)],
        [typeof(EatFishAttributeConfig)] = [.. FishFightTables.Opponents(balance)],
        [typeof(EatFishLevelGrowthConfig)] = [.. FishFightTables.PlayerLevels(balance)],
    };
}
