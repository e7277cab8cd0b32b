/*
 * Decodes treasure box contents with the same int, int, int, float layout as NormalGridConfig,
 * though the two remain separate row types and tables.
 */
namespace TidemarchDataTable;

/// <summary>Something that a mined treasure box may hold.</summary>
public sealed class TreasureBoxConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -738133282;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int RewardId { get; } = buffer.ReadInt();
    /// <summary>The amount.</summary>
    public int Value { get; } = buffer.ReadInt();
    /// <summary>
    /// This read comes last in the row, so the next row's id follows it directly in the buffer.
    /// </summary>
    public float Probability { get; } = buffer.ReadFloat();

    public static TreasureBoxConfig DeserializeTreasureBoxConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBTreasureBoxConfig(TableBuffer buffer)
    : MapTable<TreasureBoxConfig>(buffer, TreasureBoxConfig.DeserializeTreasureBoxConfig);
