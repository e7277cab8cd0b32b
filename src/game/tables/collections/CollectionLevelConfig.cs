namespace TidemarchDataTable;

/// <summary>Shells to raise a collectible from this level. Both arrays are indexed by type − 1.</summary>
public sealed class CollectionLevelConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1100804680;

    public int Id { get; } = buffer.ReadInt();
    public float[] TypeConsume { get; } = buffer.ReadFloatArray();
    public int[] TypeTimes { get; } = buffer.ReadIntArray();

    public static CollectionLevelConfig DeserializeCollectionLevelConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCollectionLevelConfig(TableBuffer buffer)
    : MapTable<CollectionLevelConfig>(buffer, CollectionLevelConfig.DeserializeCollectionLevelConfig);
