/*
 * Takes its whole layout from the jewelry base, shared with rings, so a field changed there
 * changes both file formats.
 */
namespace TidemarchDataTable;

/// <summary>A necklace always raises hit points.</summary>
public sealed class NecklaceConfig(TableBuffer buffer) : JewelryRow(buffer)
{
    public const int __ID__ = -519660424;

    public static NecklaceConfig DeserializeNecklaceConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBNecklaceConfig(TableBuffer buffer)
    : MapTable<NecklaceConfig>(buffer, NecklaceConfig.DeserializeNecklaceConfig);
