/*
 * Decodes the price of each discovery, held as a base and a power of 1000 so that large amounts
 * fit in a short float and integer.
 */
namespace TidemarchDataTable;

/// <summary>The n-th discovery, which costs the whole part of the base × 1000^times shells.</summary>
public sealed class CollectionDiscoveryConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 847546996;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// With a base of 1.5 and times of 2, the cost is 1.5 × 1000 × 1000 = 1,500,000 shells.
    /// </summary>
    public float ConsumeBaseValue { get; } = buffer.ReadFloat();
    public int ConsumeTimes { get; } = buffer.ReadInt();
    [RowOf<CollectionTypeConfig>] public int DrawConsumeType { get; } = buffer.ReadInt();

    public static CollectionDiscoveryConfig DeserializeCollectionDiscoveryConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCollectionDiscoveryConfig(TableBuffer buffer)
    : MapTable<CollectionDiscoveryConfig>(buffer, CollectionDiscoveryConfig.DeserializeCollectionDiscoveryConfig);
