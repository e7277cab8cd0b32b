/*
 * Adds only a type id and a factory to the jewelry base, which reads every field.
 */
namespace TidemarchDataTable;

/// <summary>A ring always raises attack.</summary>
public sealed class RingConfig(TableBuffer buffer) : JewelryRow(buffer)
{
    public const int __ID__ = 1939820978;

    public static RingConfig DeserializeRingConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBRingConfig(TableBuffer buffer) : MapTable<RingConfig>(buffer, RingConfig.DeserializeRingConfig);
