/*
 * Holds the tables of summons, packs, cards, advertisement offers and the guide against counts and
 * ids that are fixed here. Check covers the summons and the small offers itself and leaves the
 * rest to CheckPacks, CheckCards and CheckGuide. Each rule is handed to the TableSet as a
 * condition that rows must meet, together with the words to report when they do not. The two
 * arrays are matched by position, so their order is part of the rules.
 */
namespace Tidemarch.Content.Tables.Rules;

/// <summary>Summons, packs, cards and the other offers.</summary>
internal static class ShopRules
{
    private const int FirstRefreshPack = 53001;
    private const int MostRefreshPacks = 16;

    private const int GuideTitles = 2;
    private const int MostGuideSteps = 64;
    private const int DayGifts = 15;
    private const int Buffs = 3;

    /// <summary>The free summons of the exclusive, month, week and welfare card, which its expiry takes back.</summary>
    private static readonly int[] s_freeCalls = [0, 5, 3, 0];

    /// <summary>
    /// The place in this list is added to GiftPackId.FirstHighGuide to get the pack that sells the
    /// item, so place 4, the week card, belongs to FirstHighGuide + 4. Reordering the list moves
    /// the items to other packs.
    /// </summary>
    private static readonly int[] s_itemsFromFirstGuidePack =
        [ItemId.FirstHighGuide, ItemId.SecondHighGuide, ItemId.ExclusiveCard, ItemId.MonthCard, ItemId.WeekCard];

    public static void Check(TableSet tables)
    {
        tables.Numbered<CallUpConfig>();
        tables.Each<CallUpConfig>(row => row.ConsumeValue > 0, "must be above 0");
        tables.EachAfter<CallUpConfig>((before, row) => row.ConsumeValue > before.ConsumeValue, "must rise");
        // SumsToOne also turns down a negative weight, so 1.2 and -0.2 do not pass as 1.
        tables.Each<CallUpConfig>(level => level.Weights().SumsToOne(), "the seven weights must sum to 1");

        CheckPacks(tables);
        CheckCards(tables);
        CheckGuide(tables);

        tables.Numbered<AccumulatRechargeConfig>(least: DayGifts, most: DayGifts);
        tables.Numbered<AdBuffConfig>(least: Buffs, most: Buffs);
        tables.Each<AdBuffConfig>(row => row.AdTimes >= 1, "must be at least 1");
        tables.Numbered<AdVipConfig>();
        tables.Each<AdVipConfig>(row => row.AdTimes >= 1, "must be at least 1");
        tables.EachAfter<AdVipConfig>((before, row) => row.AdTimes > before.AdTimes, "must rise");
    }

    private static void CheckPacks(TableSet tables)
    {
        // The row's type is part of the key, so two tables may share a product id but two rows of
        // one table may not. Add returns false for the later row, which is the one reported. As
        // the condition alters this set, it must run just once for each row.
        var seen = new HashSet<(Type, string)>();
        tables.Each<ConfigRowBase>(
            any => any is not IProductRow row || (row.ProductId.Length > 0 && seen.Add((row.GetType(), row.ProductId))),
            "must be given, and differ from the others in this table");

        tables.Numbered<RefreshMallConfig>(FirstRefreshPack, most: MostRefreshPacks);
        tables.Each<RefreshMallConfig>(row => row.Type is 1 or 2, "must be 1 (daily) or 2 (weekly)");
        // Reads as "if this is the first pack, it costs nothing and is daily"; rows with another
        // id pass by the second half.
        tables.Each<RefreshMallConfig>(
            row => (row.ConsumeValue <= 0 && row.Type == 1) || row.Id != FirstRefreshPack,
            "the first pack is the free daily one");

        // Counts the ids from NoAds to the last guide or card pack, both ends included, so each id
        // in between must have a row too.
        int knownPacks = GiftPackId.FirstHighGuide + s_itemsFromFirstGuidePack.Length - GiftPackId.NoAds;
        tables.Requires<GiftPackConfig>(Enumerable.Range(GiftPackId.NoAds, knownPacks), "a page sells it");
        Holds(GiftPackId.NoAds, item => item == (int)ECurrencyNameId.NoAd, $"item {(int)ECurrencyNameId.NoAd}");
        Holds(GiftPackId.BattlePass, item => tables.KindOf(item) == EStoreKind.BattlePass, "the pass");
        foreach (var (place, sold) in s_itemsFromFirstGuidePack.Index())
            Holds(GiftPackId.FirstHighGuide + place, item => item == sold, $"item {sold}");

        // A pack may hold other items beside the one it is sold for. A pack without a row passes
        // here, which is why the rows are required first.
        void Holds(int pack, Func<int, bool> isSold, string what) =>
            tables.Each<GiftPackConfig>(row => row.ItemType.Any(isSold) || row.Id != pack, $"must hold {what}");
    }

    private static void CheckCards(TableSet tables)
    {
        const string Parallel = "needs an entry for each AttributeId";
        tables.Numbered<CardAttributeConfig>(least: s_freeCalls.Length, most: s_freeCalls.Length);
        tables.Each<CardAttributeConfig>(row => row.TextId.Length == row.AttributeId.Length, Parallel);
        tables.Each<CardAttributeConfig>(row => row.Value.Length == row.AttributeId.Length, Parallel);
        tables.Each<CardAttributeConfig>(
            row => !row.AttributeId.Any(GrowthRules.IsMultiplier), "a card's multipliers do not act");
        tables.Each<CardAttributeConfig>(
            row => row.ReceiveFree == (row.Id == s_freeCalls.Length ? 1 : 0), "must be 1 for the last card and 0 for the others");
        // The card's id less 1 is its place in s_freeCalls: the month card, id 2, must come to 5.
        // The entries are summed, so the bonus may be split, and a card without one comes to 0. An
        // id outside the list also expects 0 instead of throwing.
        tables.Each<CardAttributeConfig>(
            row => row.AttributeId.Zip(row.Value).Where(bonus => bonus.First == EPlayerPropertyType.NumberOfFreeCalls)
                .Sum(bonus => bonus.Second) == s_freeCalls.ElementAtOrDefault(row.Id - 1),
            "NumberOfFreeCalls must be 5 on the month card, 3 on the week card and absent from the others");
        // The free calls add up to 8, so with 10 advertisement summons a day SummonMaxCount must
        // be at least 18.
        tables.Each<GlobalConfig>(
            row => row.SummonMaxCount >= row.ADSummonPerDayCount + s_freeCalls.Sum(),
            "must cover a day's advertisement summons, free calls included, or they never run out");
    }

    private static void CheckGuide(TableSet tables)
    {
        tables.Numbered<TidemarchGuideConfig>(most: MostGuideSteps);
        tables.Each<TidemarchGuideConfig>(row => row.Rewards.Count == GuideTitles, $"needs exactly {GuideTitles} titles");
        // Each title is compared with the same title of the row before, and the level must be
        // strictly higher in both. Zip would pass over a missing title, so this leans on the count
        // checked just above.
        tables.EachAfter<TidemarchGuideConfig>(
            (before, row) => row.Rewards.Zip(before.Rewards).All(steps => steps.First.LevelId > steps.Second.LevelId),
            "the levels must rise within each title");
    }
}
