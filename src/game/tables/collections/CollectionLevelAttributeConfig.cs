namespace TidemarchDataTable;

/// <summary>The attack and hit-point bonus of a collectible of this level.</summary>
public sealed class CollectionLevelAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -2569032;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>Indexed by type − 1.</summary>
    public float[] TypeAttributeValue { get; } = buffer.ReadFloatArray();

    public static CollectionLevelAttributeConfig DeserializeCollectionLevelAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCollectionLevelAttributeConfig(TableBuffer buffer)
    : MapTable<CollectionLevelAttributeConfig>(buffer, CollectionLevelAttributeConfig.DeserializeCollectionLevelAttributeConfig);
