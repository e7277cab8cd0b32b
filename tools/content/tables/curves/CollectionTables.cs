/*
 * Computes one table with a row for each draw and two with a row for each collection level.
 * PerType multiplies a level curve by a factor for each type, so the lists in a row hold one
 * element per type, in order from type 1. Changing Collection.Types changes the number of draws as
 * well as the length of those lists.
 */
namespace Tidemarch.Content.Tables.Curves;

/// <summary>The prices and bonuses of collectibles.</summary>
internal static class CollectionTables
{
    /// <summary>The collection's red point counts on this many of a type, discovered type by type.</summary>
    public const int ItemsPerType = 4;

    public static IEnumerable<object> Discoveries(Balance balance) =>
        from draw in Enumerable.Range(1, Types(balance).Count() * ItemsPerType)
        let price = Scaled.WholeThousands(balance.Curve("Collection.DiscoveryPrice")[draw])
        select new
        {
            // Draws 1 to 4 belong to type 1, and draw 5 to type (5 - 1) / 4 + 1 = 2.
            Id = draw,
            ConsumeBaseValue = price.Base,
            ConsumeTimes = price.Times,
            DrawConsumeType = (draw - 1) / ItemsPerType + 1,
        };

    /// <summary>
    /// Both columns come from one list, so the same position in each belongs to the same type.
    /// </summary>
    public static IEnumerable<object> Prices(Balance balance) =>
        from level in balance.Levels("Collection.Levels")
        let prices = PerType(balance, "Price", level).Select(Scaled.WholeThousands).ToList()
        select new
        {
            Id = level,
            TypeConsume = prices.Select(price => price.Base),
            TypeTimes = prices.Select(price => price.Times),
        };

    public static IEnumerable<object> Bonuses(Balance balance) =>
        from level in balance.Levels("Collection.Levels")
        let bonuses = PerType(balance, "Bonus", level).Select(bonus => Math.Round(bonus, 4)).ToList()
        select new { Id = level, TypeAttributeValue = bonuses };

    private static IEnumerable<int> Types(Balance balance) => balance.Levels("Collection.Types");

    /// <summary>
    /// The name goes into both parameters: "Price" reads Collection.LevelPrice and
    /// Collection.TypePriceFactor.
    /// </summary>
    private static IEnumerable<double> PerType(Balance balance, string name, int level) =>
        from type in Types(balance)
        select balance.Curve($"Collection.Level{name}")[level] * balance.Curve($"Collection.Type{name}Factor")[type];
}
