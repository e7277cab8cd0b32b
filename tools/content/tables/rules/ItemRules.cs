/*
 * Keeps the item table and the tables behind it in step, in both directions. Items that code knows
 * by id must exist with the right kind, a gear, partner or skill row needs an item row of the same
 * kind and quality, and an item of such a kind needs its row in turn. The first entry of an item's
 * StoreId is taken as its kind. Page columns and weapon stars are checked last, against the same
 * kinds and the number of star levels.
 */
namespace Tidemarch.Content.Tables.Rules;

/// <summary>Items, and the gear, partners and skills behind them.</summary>
internal static class ItemRules
{
    /// <summary>The currencies that code spends. The only others with a use are dungeon keys and contract fees.</summary>
    public static readonly int[] SpentCurrencies =
    [
        (int)ECurrencyNameId.Gold, (int)ECurrencyNameId.Diamond, (int)ECurrencyNameId.Crystal, (int)ECurrencyNameId.GodStone,
        (int)ECurrencyNameId.Shell, (int)ECurrencyNameId.Pearl, (int)ECurrencyNameId.Pickaxe, (int)ECurrencyNameId.Drill,
        (int)ECurrencyNameId.Bomb, (int)ECurrencyNameId.ResearchStone, (int)ECurrencyNameId.Star,
            (int)ECurrencyNameId.RainbowStone,
    ];

    /// <summary>
    /// Must stay below SpentCurrencies: static fields are initialised in the order they are
    /// written, so moved above it this list would hold null for the currencies.
    /// </summary>
    private static readonly (EStoreKind Kind, int[] Items)[] s_knownItems =
    [
        (EStoreKind.Currency, SpentCurrencies),
        (EStoreKind.NoAds, [(int)ECurrencyNameId.NoAd]),
        (EStoreKind.HighGuide, [ItemId.FirstHighGuide, ItemId.SecondHighGuide]),
        (EStoreKind.PrivilegeCard, [ItemId.ExclusiveCard, ItemId.MonthCard, ItemId.WeekCard]),
    ];

    public static void Check(TableSet tables)
    {
        tables.Each<ItemConfig>(row => row.StoreId.Length > 0, "needs a kind");
        tables.Each<ItemConfig>(row => RuleWords.IsQuality(row.Quality), "must be 1 to 7");
        foreach (var (kind, items) in s_knownItems)
        {
            tables.Requires<ItemConfig>(items, "code knows this item");
            // Items outside the list pass at once. FirstOrDefault gives 0 for an empty StoreId,
            // which the first rule reports, so this one does not throw.
            tables.Each<ItemConfig>(
                row => row.StoreId.FirstOrDefault() == (int)kind || !items.Contains(row.Id), $"must be kind {(int)kind}");
        }

        // Only skills in this id range are treated as items. Skills outside it need no item row,
        // but an item of the skill kind with such an id is reported.
        var skills = tables.Rows<SkillConfig>().Where(row => row.Id is >= ItemId.FirstSkill and <= ItemId.LastSkill);
        // Without a first id, weapons may have gaps in their ids and need not be sorted by
        // quality.
        CheckFamily(tables, tables.Rows<WeaponConfig>(), row => row.Quality, EStoreKind.Weapon, firstId: null);
        CheckFamily(tables, tables.Rows<RingConfig>(), row => row.Quality, EStoreKind.Ring, ItemId.FirstRing);
        CheckFamily(tables, tables.Rows<NecklaceConfig>(), row => row.Quality, EStoreKind.Necklace, ItemId.FirstNecklace);
        CheckFamily(tables, tables.Rows<PartnerConfig>(), row => row.Quality, EStoreKind.Mate, ItemId.FirstMate);
        CheckFamily(tables, [.. skills], row => row.Quality, EStoreKind.Skill, ItemId.FirstSkill);

        CheckColumns<EquipmentColumnConfig>(tables, EStoreKind.Ring, EStoreKind.Necklace);
        CheckColumns<SkillColumnConfig>(tables, EStoreKind.Skill);
        CheckColumns<PartnerColumnConfig>(tables, EStoreKind.Mate);
        CheckWeapons(tables);
    }

    /// <param name="firstId">Given for the families whose cells the tutorial finds by id − first id.</param>
    private static void CheckFamily<T>(TableSet tables, List<T> family, Func<T, int> qualityOf, EStoreKind kind, int? firstId)
        where T : ConfigRowBase, IKeyedRow
    {
        foreach (var (place, row) in family.Index())
        {
            // The kind is tested first because the quality test dereferences the item row, which
            // must exist by then.
            if (tables.KindOf(row.Id) != kind)
                tables.Report(row, nameof(row.Id), $"needs an item row of kind {(int)kind}");
            else if (tables.Find<ItemConfig>(row.Id)!.Quality != qualityOf(row))
                tables.Report(row, nameof(ItemConfig.Quality), "differs from its item row's");

            // Place counts from 0, so with a first id of 100 the third row must be 102. A single
            // gap therefore gets the rows after it reported too.
            if (firstId is not null && row.Id != firstId + place)
                tables.Report(row, nameof(row.Id), $"ids must run from {firstId} without gaps");
            if (firstId is not null && place > 0 && qualityOf(row) < qualityOf(family[place - 1]))
                tables.Report(row, nameof(ItemConfig.Quality), "must not fall as the id rises");
        }
        // The reverse direction: an item of this kind without a family row would lead nowhere.
        tables.Each<ItemConfig>(
            row => row.StoreId.FirstOrDefault() != (int)kind || family.Any(member => member.Id == row.Id),
            $"an item of this kind needs a row in {typeof(T).Name}");
    }

    /// <summary>
    /// A page may accept more than one kind, as the equipment page does with rings and necklaces. A
    /// column without members fails, because All alone would accept an empty list.
    /// </summary>
    private static void CheckColumns<T>(TableSet tables, params EStoreKind?[] kinds) where T : ColumnRow
    {
        tables.Numbered<T>(least: 0);
        tables.Each<T>(
            row => row.ColumnComponent.Count > 0 && row.ColumnComponent.All(id => kinds.Contains(tables.KindOf(id))),
            "needs members, all of this page's own kind");
    }

    private static void CheckWeapons(TableSet tables)
    {
        const string Parallel = "needs an entry for each EffectUnlockLevel";
        tables.Numbered<WeaponStarLevelConfig>();
        tables.EachAfter<WeaponStarLevelConfig>((before, row) => row.UnlockLevel > before.UnlockLevel, "must rise");

        // One entry more than there are star levels, as index 0 is a weapon without stars: 5 star
        // rows need 6 entries. Adding a star level means extending both lists of each weapon.
        int entries = tables.Rows<WeaponStarLevelConfig>().Count + 1;
        tables.Each<WeaponConfig>(row => row.StarATKAdditive.Length == entries, $"needs {entries} entries, from no star up");
        tables.Each<WeaponConfig>(row => row.StarSkillRatio.Length == entries, $"needs {entries} entries, from no star up");
        // The three lists are read side by side, one position per effect, so their lengths must
        // match.
        tables.Each<WeaponConfig>(row => row.EffectAttribute.Length == row.EffectUnlockLevel.Length, Parallel);
        tables.Each<WeaponConfig>(row => row.AttributeValue.Length == row.EffectUnlockLevel.Length, Parallel);
        tables.Each<WeaponConfig>(row => row.EffectAttribute.All(GrowthRules.IsMultiplier), GrowthRules.OnlyMultipliers);
    }
}
