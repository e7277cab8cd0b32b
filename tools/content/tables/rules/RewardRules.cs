/*
 * Gathers every item that the reward tables hand out, tests each item and amount against what its
 * giver can do, and then looks for items that ought to have a source but have none. CheckRewards
 * has to run before CheckSources, since it fills the m_given that the latter reads. One and Many
 * bring the differing row shapes down to pairs of item and amount, and FaultOf returns the first
 * reason against a pair, or null. An instance serves a single run, because m_given only grows.
 */
namespace Tidemarch.Content.Tables.Rules;

/// <summary>Every reward reaches the player, and everything that a player can own is given somewhere.</summary>
internal sealed class RewardRules(TableSet tables)
{
    /// <summary>
    /// Holds faulty rewards as well as good ones, so an item that was reported for its amount or
    /// giver is not reported again as having no source.
    /// </summary>
    private readonly HashSet<int> m_given = [];

    /// <summary>The currencies that have a use, and so may be given.</summary>
    private readonly HashSet<int> m_spent =
    [
        .. ItemRules.SpentCurrencies,
        .. tables.Rows<DungeonConfig>().Select(row => row.KeyItemId),
        .. tables.Rows<ContractConfig>().SelectMany(row => new[] { row.ItemId, row.LockItemId }),
    ];

    /// <summary>What a place that hands out rewards is able to do with them.</summary>
    private enum Giver
    {
        /// <summary>
        /// Hands over ordinary items but opens neither sort of box.
        /// </summary>
        Plain,
        CurrenciesOnly,
        /// <summary>
        /// Opens the boxes that ItemId.IsDrawBox accepts, unless they have a row in BoxConfig or
        /// PremiumBoxConfig.
        /// </summary>
        OpensDrawBoxes,
        /// <summary>
        /// Opens only the boxes that have a row in BoxConfig or PremiumBoxConfig; other draw boxes
        /// are refused.
        /// </summary>
        OpensMilestoneBoxes,
    }

    public static void Check(TableSet tables)
    {
        var rules = new RewardRules(tables);
        rules.CheckRewards();
        rules.CheckSources();
    }

    private void CheckRewards()
    {
        One<MainMissionConfig>(Giver.CurrenciesOnly, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<DailyMissionConfig>(Giver.CurrenciesOnly, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<AccumulatRechargeConfig>(Giver.CurrenciesOnly, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<TreasureBoxConfig>(Giver.CurrenciesOnly, "RewardId", row => (row.RewardId, row.Value));
        One<ServerLaunchDailyMissionConfig>(Giver.Plain, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<ServerLaunchTotalMissionRewardConfig>(Giver.OpensMilestoneBoxes, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<SevenDaysConfig>(Giver.Plain, "ItemType", row => (row.ItemType, row.ItemQuantity));
        One<SevenDayOnlineItemConfig>(Giver.Plain, "RewardId", row => (row.RewardId, row.Value));
        // The pass has two columns of rewards, each with an amount of its own, so its table is
        // gone through twice.
        One<PassRewardConfig>(Giver.OpensDrawBoxes, "OrdinaryRewardId", row => (row.OrdinaryRewardId, row.Value));
        One<PassRewardConfig>(Giver.OpensDrawBoxes, "AdvancedRewardId", row => (row.AdvancedRewardId, row.Value1));
        Many<PremiumBoxConfig>(Giver.Plain, "ItemIdGroup", row => (row.ItemIdGroup, row.ItemQuantityGroup));
        Many<GiftMallConfig>(Giver.Plain, "GiftsType", row => (row.GiftsType, row.GiftsCount));
        Many<RefreshMallConfig>(Giver.Plain, "GiftsType", row => (row.GiftsType, row.GiftsCount));
        Many<GiftPackConfig>(Giver.Plain, "ItemType", row => (row.ItemType, row.ItemQuantity));
        Many<CardAttributeConfig>(Giver.OpensDrawBoxes, "DailyReward", row => (row.DailyReward, row.RewardQuantity));
        Many<TidemarchGuideConfig>(Giver.OpensDrawBoxes, "Rewards", row =>
            ([.. row.Rewards.Select(step => step.RewardId)], [.. row.Rewards.Select(step => step.RewardCount)]));
    }

    /// <summary>
    /// Wraps the single pair in lists of one, so that Many holds the only loop. The delegate runs
    /// twice for each row and should therefore do no more than read it.
    /// </summary>
    private void One<T>(Giver giver, string column, Func<T, (int Item, int Count)> reward) where T : ConfigRowBase =>
        Many<T>(giver, column, row => ([reward(row).Item], [reward(row).Count]));

    private void Many<T>(Giver giver, string column, Func<T, (IList<int> Items, IList<int> Counts)> rewards)
        where T : ConfigRowBase
    {
        foreach (var row in tables.Rows<T>())
        {
            var (items, counts) = rewards(row);
            if (items.Count != counts.Count)
                tables.Report(row, column, $"has {items.Count} items for {counts.Count} amounts");
            // Zip stops at the shorter list. With 3 items and 2 amounts the third item is neither
            // tested nor added to m_given, so it may be reported as lacking a source as well.
            foreach (var (item, count) in items.Zip(counts))
            {
                m_given.Add(item);
                if (FaultOf(giver, item, count) is { } reason)
                    tables.Report(row, column, reason);
            }
        }
    }

    /// <summary>
    /// The order of the tests matters: the kind must be known before it is compared, and boxes are
    /// told apart last, once currencies and amounts are dealt with. Only the first fault of a pair
    /// is returned.
    /// </summary>
    private string? FaultOf(Giver giver, int item, int count)
    {
        if (tables.KindOf(item) is not { } kind)
            return null; // Already reported as an id without a row.
        if (count < 1)
            return $"the amount of item {item} must be at least 1";
        if (kind == EStoreKind.Currency && !m_spent.Contains(item))
            return $"nothing spends item {item}, so nothing may give it";
        if (giver == Giver.CurrenciesOnly && kind != EStoreKind.Currency)
            return $"item {item} is no currency, and only currencies are paid here";

        // A row in either table decides this before IsDrawBox is asked, so an item that meets both
        // tests counts as a milestone box.
        bool milestoneBox = tables.Rows<BoxConfig>().Any(box => box.ItemType == item)
            || tables.Rows<PremiumBoxConfig>().Any(box => box.ItemType == item);
        // What is not a box needs only a kind that the enum defines, whichever giver it comes
        // from.
        if (!milestoneBox && !ItemId.IsDrawBox(item))
            return Enum.IsDefined(kind) ? null : $"granting item {item} gives nothing, as its kind is unknown";
        // The box must match its giver exactly: a milestone box from a giver of draw boxes is
        // refused, and so is the reverse.
        if (giver != (milestoneBox ? Giver.OpensMilestoneBoxes : Giver.OpensDrawBoxes))
            return $"box {item} does not open here, so the reward would be lost";
        return count == 1 ? null : $"box {item} opens once whatever its amount, so write 1";
    }

    private void CheckSources()
    {
        // The weapon that a player starts with counts as given, though no reward names it.
        m_given.UnionWith(tables.Rows<GlobalConfig>().Select(row => row.DefaultWeaponId));
        // Weights run from E upwards from index 0 while qualities start at 1, hence the + 1. One
        // summon level with a weight above 0 is enough for a quality to count as summoned.
        var summoned = tables.Rows<CallUpConfig>()
            .SelectMany(level => level.Weights().Index().Where(weight => weight.Item > 0).Select(weight => weight.Index + 1))
            .ToHashSet();

        tables.Each<ItemConfig>(
            row => m_given.Contains(row.Id) || !NeedsReward(row), "has no source: no reward or summon gives it");

        // A weapon needs a reward at any quality, as summons do not excuse it. A ring of quality 3
        // is excused once some level has a CLevelProbability above 0. Of everything else, just the
        // two currencies named here must have a source.
        bool NeedsReward(ItemConfig item) => tables.KindOf(item.Id) switch
        {
            EStoreKind.Weapon => true,
            EStoreKind.Ring or EStoreKind.Necklace or EStoreKind.Mate or EStoreKind.Skill => !summoned.Contains(item.Quality),
            _ => item.Id is (int)ECurrencyNameId.Crystal or (int)ECurrencyNameId.GodStone,
        };
    }
}
