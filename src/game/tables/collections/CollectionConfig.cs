/*
 * Decodes collectibles from the table buffer in declaration order and keys them by id through the
 * generic map table.
 */
namespace TidemarchDataTable;

/// <summary>One collectible.</summary>
public sealed class CollectionConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1161589664;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Also picks the element in the per-type arrays of the level tables, at type − 1: type 1 uses
    /// element 0, so 0 is no valid type.
    /// </summary>
    [RowOf<CollectionTypeConfig>] public int Type { get; } = buffer.ReadInt();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    [SpriteAddress] public string Res { get; } = buffer.ReadString();
    /// <summary>Its description.</summary>
    [TextRow] public int Effect { get; } = buffer.ReadInt();

    public static CollectionConfig DeserializeCollectionConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCollectionConfig(TableBuffer buffer)
    : MapTable<CollectionConfig>(buffer, CollectionConfig.DeserializeCollectionConfig);
