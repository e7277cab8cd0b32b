namespace Tidemarch.Game.Systems.Levels;

/// <summary>What the levels of the five dungeons pay.</summary>
internal static class DungeonLoot
{
    private static Tables Tables => GameData.Tables;

    /// <summary>The currency that a level pays, or null when the dungeon has no such level.</summary>
    public static RewardItem? CurrencyOf(EDungeonType dungeon, int level) => dungeon switch
    {
        EDungeonType.Diamond when Tables.TBDiamondDungeonConfig.GetOrDefault(level) is { } row =>
            Amount((int)ECurrencyNameId.Diamond, row.DropBaseValue, row.DropTimes),
        EDungeonType.Gold when Tables.TBNewGoldDungeonConfig.GetOrDefault(level) is { } row =>
            Amount((int)ECurrencyNameId.Gold, row.DropBaseValue, row.DropTimes),
        EDungeonType.Shell when Tables.TBShellDungeonConfig.GetOrDefault(level) is { } row =>
            Amount((int)ECurrencyNameId.Shell, row.DropBaseValue, row.DropTimes),
        EDungeonType.Pearl when Tables.TBPearlDungeonConfig.GetOrDefault(level) is { } row =>
            Amount((int)ECurrencyNameId.Pearl, row.DropBaseValue, row.DropTimes),
        EDungeonType.RainbowStone when Tables.TBEatFishLevelConfig.GetOrDefault(level) is { } row =>
            Amount((int)ECurrencyNameId.RainbowStone, row.DropBaseValue, row.DropTimes),
        _ => null,
    };

    /// <summary>Draws the jewelry, partners and skills of a pearl stage: item id to count, in the order first drawn.</summary>
    public static Dictionary<int, BigInteger> DrawPearlItems(int stage)
    {
        var row = Tables.TBPearlDungeonConfig[stage];
        int[] countByQuality = [row.EValue, row.DValue, row.CValue, row.BValue, row.AValue, row.SValue, row.SSValue];
        var collectables = Tables.TBItemConfig.DataList
            .Where(item =>
                GetRewardSys.KindOf(item.Id) is EStoreKind.Ring or EStoreKind.Necklace or EStoreKind.Mate or EStoreKind.Skill)
            .ToLookup(item => item.Quality, item => item.Id);
        Dictionary<int, BigInteger> drawn = [];
        for (int quality = (int)EQuality.E; quality <= (int)EQuality.SS; quality++)
        {
            List<int> ids = [.. collectables[quality]];
            for (int i = 0; ids.Count > 0 && i < countByQuality[quality - 1]; i++)
            {
                int id = ItemUtil.Random(ids);
                drawn[id] = drawn.GetValueOrDefault(id) + 1;
            }
        }
        return drawn;
    }

    // The payout rounds the base to the fixed point, where most table values are floored.
    private static RewardItem Amount(int currencyId, float baseValue, int times) => new(
        currencyId,
        GrowthProperty.DropAmount(baseValue, times));
}
