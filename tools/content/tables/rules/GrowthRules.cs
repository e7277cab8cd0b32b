/*
 * Checks the tables behind the hero's growth, from stats and level costs to talents, contracts and
 * collectibles. Many rules span two tables: unlock levels must be within a stat's last level,
 * talents must sit where the map's rows put them, and collectible groups must agree with the items
 * and the discoveries. The parts run one after another and share no state, so a breach in one does
 * not hide those in the next. The multiplier test and its message also serve the weapon rules in
 * ItemRules.
 */
namespace Tidemarch.Content.Tables.Rules;

using System.Text.RegularExpressions;
using static TidemarchDataTable.EPlayerPropertyType;

/// <summary>The ways in which the hero grows: stats, item levels, talents, contracts and collectibles.</summary>
internal static class GrowthRules
{
    /// <summary>
    /// Names the same three stats as IsMultiplier, so the two must change together.
    /// </summary>
    public const string OnlyMultipliers = "only ATKAdditive, HPAdditive and OtherCritAdditive act here";

    private const int TalentsInARow = 3;
    private const int ContractSlots = 5;
    private const int MostCollectionTypes = 7;

    /// <summary>
    /// Must stay in ascending enum order, because CheckStats sorts the table's stats and compares
    /// them with this list position by position.
    /// </summary>
    private static readonly EPlayerPropertyType[] s_grownStats =
        [HP, ATK, HPRecovery, DoubleHitRatio, TripleHitRatio, CritRatio, CritAdditive, AttackSpeed];

    /// <summary>Whether the stat multiplies another, as opposed to being summed.</summary>
    public static bool IsMultiplier(EPlayerPropertyType stat) => stat is ATKAdditive or HPAdditive or OtherCritAdditive;

    /// <summary>
    /// A stat without a row has a last level of 0, so an unlock level above 0 that depends on it is
    /// reported as unreachable.
    /// </summary>
    public static int MaxLevelOf(TableSet tables, EPlayerPropertyType stat) =>
        tables.Rows<RoleGrowthConfig>().FirstOrDefault(row => row.GrowthAttributeId == stat)?.MaxLevel ?? 0;

    public static void Check(TableSet tables)
    {
        CheckStats(tables);
        CheckSteps<GrowthCostRow>(tables);
        CheckSteps<LevelConsumeConfig>(tables);
        CheckSteps<WeaponLevelConsumeConfig>(tables);
        tables.Each<GrowthCostRow>(row => row.ConsumeBaseValue > 0, "must be above 0");
        tables.Each<GrowthCostRow>(row => row.ConsumptionRate >= 1, "must be at least 1");
        tables.Each<LevelConsumeConfig>(row => row.ConsumeValue >= 1, "must be at least 1");
        tables.Each<WeaponLevelConsumeConfig>(row => row.ConsumeValue >= 1, "must be at least 1");
        CheckTalents(tables);
        CheckContracts(tables);
        CheckCollections(tables);
    }

    private static void CheckStats(TableSet tables)
    {
        // Sorting lets the rows stand in any order after the first, while a missing or repeated
        // stat makes the sequences differ. The comparison comes before rows[0], so an empty table
        // is reported and does not throw.
        tables.Whole<RoleGrowthConfig>(
            rows => rows.Select(row => row.GrowthAttributeId).Order().SequenceEqual(s_grownStats)
                && rows[0].GrowthAttributeId == ATK,
            $"needs one row for each of {string.Join(", ", s_grownStats)}, with ATK first");
        tables.Each<RoleGrowthConfig>(
            row => row.InitialValue > 0 || row.GrowthAttributeId is not (HP or ATK or AttackSpeed), "must start above 0");
        tables.Each<RoleGrowthConfig>(
            row => row.InitialValue > 1 || row.GrowthAttributeId != CritAdditive, "is the whole critical multiplier, so above 1");
        // Double hits unlock by the level of AttackSpeed, and triple hits by the level of
        // DoubleHitRatio. Lowering either MaxLevel can therefore cut off the next stat.
        tables.Each<GlobalConfig>(row => row.DoubleHitUnlockLevel <= MaxLevelOf(tables, AttackSpeed), "is never reached");
        tables.Each<GlobalConfig>(row => row.TripleHitUnlockLevel <= MaxLevelOf(tables, DoubleHitRatio), "is never reached");
        tables.Each<GlobalConfig>(
            row => Names(row.DoubleHitUnlockLevel, TextId.DoubleHitLocked), $"text {TextId.DoubleHitLocked} names another level");
        tables.Each<GlobalConfig>(
            row => Names(row.TripleHitUnlockLevel, TextId.TripleHitLocked), $"text {TextId.TripleHitLocked} names another level");

        // The level must stand in the text as a whole number: 10 is found in "10" but not in "100"
        // or "210". A text row that does not exist passes here.
        bool Names(int level, int textId) =>
            tables.Find<LanguageConfig>(textId) is not { } text || Regex.IsMatch(text.ZHCN, $@"(?<!\d){level}(?!\d)");
    }

    /// <summary>A table whose rows each apply from the level in their id.</summary>
    private static void CheckSteps<T>(TableSet tables) where T : ConfigRowBase, IKeyedRow
    {
        // The pattern also fails for an empty table. Gaps between ids are allowed: with rows 1, 10
        // and 50, the row with id 10 covers levels 10 to 49.
        tables.Whole<T>(rows => rows is [{ Id: 1 }, ..], "must start with a row for level 1");
        tables.EachAfter<T>((before, row) => row.Id > before.Id, "must ascend");
    }

    private static void CheckTalents(TableSet tables)
    {
        tables.Numbered<OrdinaryTalentConfig>();
        tables.Numbered<OrdinaryTalentRanksConfig>();
        tables.Each<OrdinaryTalentRanksConfig>(row => row.Row is >= 1 and <= TalentsInARow, $"must be 1 to {TalentsInARow}");
        tables.Each<OrdinaryTalentRanksConfig>(
            row => row.Row == 1 || row.Id > 1, "a new save owns only talent 1, so it stands alone");

        var ranks = tables.Rows<OrdinaryTalentRanksConfig>();
        // Lays the talents out in id order, row by row. Ranks that hold 1 and 3 talents give
        // [1,1], [2,1], [2,2], [2,3], so talent 4 belongs at [2,3]. Math.Max keeps a negative
        // count, already reported above, from making Enumerable.Range throw.
        int[][] places =
            [.. from rank in ranks from place in Enumerable.Range(1, Math.Max(0, rank.Row)) select new[] { rank.Id, place }];
        // Talent ids start at 1 and list positions at 0. An id that is not on the map gives rank
        // 0.
        int RankOf(int talent) => places.ElementAtOrDefault(talent - 1)?[0] ?? 0;

        tables.Whole<OrdinaryTalentConfig>(rows => rows.Count == places.Length, $"the map's rows hold {places.Length} talents");
        tables.Each<OrdinaryTalentConfig>(
            row => row.TalentPosition.SequenceEqual(places.ElementAtOrDefault(row.Id - 1) ?? []),
            "is not where its id puts it on the map");
        // A TalentCount of 0 or less means endless, which is allowed only in the last rank.
        // Comparing with the number of ranks works because their ids are numbered from 1.
        tables.Each<OrdinaryTalentConfig>(
            row => row.TalentCount > 0 || RankOf(row.Id) == ranks.Count, "an endless talent never opens the next row");
        // A talent in rank 3 may need only talents of rank 2. An empty list passes, which is how
        // the first talent can need nothing.
        tables.Each<OrdinaryTalentConfig>(
            row => row.TalentNeedId.All(need => RankOf(need) == RankOf(row.Id) - 1), "must name talents of the row before");
        // For PlayerFishEXP a step of 2 passes and 1.5 fails; other properties may take fractions.
        tables.Each<OrdinaryTalentConfig>(
            row => float.IsInteger(row.PlayerFishPropertyTalentUp)
                || row.PlayerFishPropertyType != EPlayerFishPropertyType.PlayerFishEXP,
            "PlayerFishEXP acts only in whole steps");
    }

    private static void CheckContracts(TableSet tables)
    {
        tables.Numbered<ContractConfig>(least: 2, most: 2);
        // The first threshold must be exactly 0 and there must be one per slot, as in 0, 10, 30,
        // 60, 100.
        tables.Each<ContractConfig>(
            row => row.UnlockConsumeValue is [0, ..] and { Length: ContractSlots } && row.UnlockConsumeValue.Rises(),
            $"needs {ContractSlots} thresholds that rise from 0");
        tables.Each<ContractConfig>(row => row.ItemId == (int)ECurrencyNameId.Pearl, "the pages speak of pearls");
        tables.Each<ContractConfig>(row => row.LockItemId == (int)ECurrencyNameId.Pearl, "the pages speak of pearls");
        tables.Numbered<ContractQualityConfig>(least: RuleWords.QualityCount, most: RuleWords.QualityCount);
        tables.Whole<ContractQualityConfig>(rows => rows.Select(row => row.Probability).SumsToOne(), "the chances must sum to 1");
        tables.Whole<LightContractAttributeConfig>(rows => rows.Count > 0, "needs a row");
        // The dark table needs a row whose IsAvailable is 1, while any row will do for the light
        // one.
        tables.Whole<DarkContractAttributeConfig>(rows => rows.Any(row => row.IsAvailable == 1), "needs an available row");
    }

    private static void CheckCollections(TableSet tables)
    {
        var items = tables.Rows<CollectionConfig>();
        int types = tables.Rows<CollectionTypeConfig>().Count;
        int levels = tables.Rows<CollectionLevelConfig>().Count;
        tables.Numbered<CollectionTypeConfig>(most: MostCollectionTypes);
        tables.Each<CollectionConfig>(row => row.Id > 0, "must be above 0");
        // Both sides are sorted, so a group may list its ids in any order, but an id that is
        // missing, repeated or of another type fails.
        tables.Each<CollectionTypeConfig>(
            row => row.CollectionGroup.Order()
                .SequenceEqual(items.Where(item => item.Type == row.Id).Select(item => item.Id).Order()),
            "must list exactly the collectibles of this type");
        // Ties the two counts together: a type with 4 collectibles needs 4 discovery rows that
        // name it, so adding a collectible means adding a discovery.
        tables.Each<CollectionTypeConfig>(
            row => row.CollectionGroup.Length
                == tables.Rows<CollectionDiscoveryConfig>().Count(draw => draw.DrawConsumeType == row.Id),
            "must hold as many collectibles as there are discoveries of this type");
        tables.Each<CollectionLevelConfig>(row => row.TypeConsume.Length == types, $"needs an entry for each of {types} types");
        tables.Whole<CollectionLevelConfig>(_ => levels > 0, "needs a row for level 1");
    }
}
