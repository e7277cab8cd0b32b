namespace TidemarchDataTable;

/// <summary>A box that opens into summons. The second row is the pass's extra box.</summary>
public sealed class PassBoxConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1680664644;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    /// <summary>Draws in the box.</summary>
    public int ItemQuantity { get; } = buffer.ReadInt();

    public static PassBoxConfig DeserializePassBoxConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPassBoxConfig(TableBuffer buffer)
    : MapTable<PassBoxConfig>(buffer, PassBoxConfig.DeserializePassBoxConfig);
