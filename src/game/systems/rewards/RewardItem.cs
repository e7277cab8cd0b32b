namespace Tidemarch.Game.Systems.Rewards;

/// <summary>An amount of the item row <paramref name="id"/>. Currencies are items too.</summary>
public sealed record RewardItem(int id, BigInteger Count)
{
    /// <summary>The contents of a pack, from its table row's parallel arrays.</summary>
    public static List<RewardItem> ListOf(IEnumerable<int> ids, IEnumerable<int> counts) =>
        [.. ids.Zip(counts, (id, count) => new RewardItem(id, count))];
}
