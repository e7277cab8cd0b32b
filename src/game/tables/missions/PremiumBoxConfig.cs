/*
 * Decodes boxes whose row lists its own contents: an id, the box's item, then two int arrays, read
 * from the buffer in that order.
 */
namespace TidemarchDataTable;

/// <summary>A milestone box with fixed contents.</summary>
public sealed class PremiumBoxConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -334237578;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int[] ItemIdGroup { get; } = buffer.ReadIntArray();
    /// <summary>
    /// Ids and amounts come from two separate reads, so the row itself does not tie their lengths
    /// together.
    /// </summary>
    public int[] ItemQuantityGroup { get; } = buffer.ReadIntArray();

    public static PremiumBoxConfig DeserializePremiumBoxConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPremiumBoxConfig(TableBuffer buffer)
    : MapTable<PremiumBoxConfig>(buffer, PremiumBoxConfig.DeserializePremiumBoxConfig);
