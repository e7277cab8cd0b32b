/*
 * Decodes the collectible types, each with the ids of its members, and keys them by type id.
 */
namespace TidemarchDataTable;

/// <summary>A group of collectibles that share a slot.</summary>
public sealed class CollectionTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 47103098;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// The reverse of CollectionConfig.Type, so moving a collectible to another type means changing
    /// both tables. A count of zero gives an empty array.
    /// </summary>
    [RowOf<CollectionConfig>] public int[] CollectionGroup { get; } = buffer.ReadIntArray();
    [TextRow] public int Name { get; } = buffer.ReadInt();
    [SpriteAddress] public string Icon { get; } = buffer.ReadString();

    public static CollectionTypeConfig DeserializeCollectionTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCollectionTypeConfig(TableBuffer buffer)
    : MapTable<CollectionTypeConfig>(buffer, CollectionTypeConfig.DeserializeCollectionTypeConfig);
