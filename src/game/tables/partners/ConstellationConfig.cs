/*
 * Decodes tags as an id and a text id; PartnerConfig rows point at them through their
 * Constellation array, so one partner can carry several.
 */
namespace TidemarchDataTable;

/// <summary>A tag shown on a partner.</summary>
public sealed class ConstellationConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -390675755;

    public int Id { get; } = buffer.ReadInt();
    [TextRow] public int ConstellationTextId { get; } = buffer.ReadInt();

    public static ConstellationConfig DeserializeConstellationConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBConstellationConfig(TableBuffer buffer)
    : MapTable<ConstellationConfig>(buffer, ConstellationConfig.DeserializeConstellationConfig);
