/*
 * Loads box rows from a table buffer: the table class hands its base the buffer and a row factory,
 * and a row reads its three ints in property order as it is constructed.
 */
namespace TidemarchDataTable;

/// <summary>A milestone box that opens into summons.</summary>
public sealed class BoxConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1999157043;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    /// <summary>Draws in the box.</summary>
    public int ItemQuantity { get; } = buffer.ReadInt();

    public static BoxConfig DeserializeBoxConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBoxConfig(TableBuffer buffer) : MapTable<BoxConfig>(buffer, BoxConfig.DeserializeBoxConfig);
