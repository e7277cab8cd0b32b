namespace Tidemarch.Game.Systems.Equipment;

/// <summary>What skills, partners and jewelry share: spare copies buy levels, and owning them gives a bonus.</summary>
internal static class OwnedItems
{
    /// <summary>The item rows of one store kind, by quality and then by id.</summary>
    public static List<ItemConfig> Catalogue(int storeId) =>
    [
        .. GameData.Tables.TBItemConfig.DataList
            .Where(row => row.StoreId is [var kind, ..] && kind == storeId)
            .OrderBy(row => row.Quality)
            .ThenBy(row => row.Id),
    ];

    public static bool CanLevelUp(int itemId) =>
        GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(itemId) is { } item && CanLevelUp(item);

    public static bool CanLevelUp(ItemData item)
    {
        GameDataModuleUtil.CheckItemNextLvUpConsume(item.Level, item.Count, out _, out bool canLevelUp);
        return canLevelUp;
    }

    /// <summary>Buys every level that the spare copies cover. Gives the result page's line, or null if there was none.</summary>
    public static UpgradeItem? LevelUp(int itemId, int quality, string icon, int nameId)
    {
        if (GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(itemId) is not { } item)
            return null;
        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(item.Level, item.Count, out int spent, out int levels, out bool gained);
        if (!gained)
            return null;
        item.Count -= spent;
        item.Level += levels;
        return new UpgradeItem
        {
            Quality = quality,
            IconName = icon,
            ItemName = GameDataModuleUtil.TranslateText(nameId),
            RawLevel = item.Level - levels,
            TargetLevel = item.Level,
        };
    }

    public static UpgradeItem? LevelUp(ItemConfig row) => LevelUp(row.Id, row.Quality, row.Icon, row.NameId);

    /// <summary>Says why an upgrade of one item, or of all (id 0), raised nothing. An item not owned gets no tip.</summary>
    public static void ShowNothingUpgraded(int itemId, int tipForAllId)
    {
        if (itemId == 0)
            UIModule.Instance.ShowBubbleTips(tipForAllId);
        else if (GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(itemId) != null)
            UIModule.Instance.ShowBubbleTips(TextId.UpgradeCopiesShort);
    }

    /// <summary>Sums the ownership bonus of a package. <paramref name="tableName"/> names the table in the error log.</summary>
    public static BigInteger OwnershipBonus<TRow>(
        List<ItemData> package, MapTable<TRow> table, Func<TRow, (float Initial, float Growth)> curveOf, string tableName)
        where TRow : ConfigRowBase, IKeyedRow
    {
        var total = BigInteger.Zero;
        foreach (var item in package)
        {
            if (table.GetOrDefault(item.Id) is not { } row)
            {
                Log.Error($"数据表错误 {tableName}中不存在Id: {item.Id} 但是Item表中存在该ID");
                continue;
            }
            var (initial, growth) = curveOf(row);
            total += new GrowthProperty { BaseValue = initial, Growth = growth, Level = item.Level }.Value;
        }
        return total;
    }
}
