/*
 * Decodes the possible contents of dirt cells, the kind with id 1 in GridConfig, as an id, an
 * item, an amount and a chance.
 */
namespace TidemarchDataTable;

/// <summary>Something that a dirt cell may hold.</summary>
public sealed class NormalGridConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 313792143;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int RewardId { get; } = buffer.ReadInt();
    /// <summary>The amount.</summary>
    public int Value { get; } = buffer.ReadInt();
    /// <summary>
    /// The chance is kept just as read; the row neither scales it nor compares it with other rows.
    /// </summary>
    public float CellProbability { get; } = buffer.ReadFloat();

    public static NormalGridConfig DeserializeNormalGridConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBNormalGridConfig(TableBuffer buffer)
    : MapTable<NormalGridConfig>(buffer, NormalGridConfig.DeserializeNormalGridConfig);
