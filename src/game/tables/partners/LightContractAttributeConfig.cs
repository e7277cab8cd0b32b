/*
 * Decodes the light contract's stats; the row resembles DarkContractAttributeConfig but has no
 * Mark or IsAvailable, so the two layouts are not interchangeable.
 */
namespace TidemarchDataTable;

/// <summary>A stat that a slot of the light contract can hold.</summary>
public sealed class LightContractAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1502923850;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Unused, yet still read, because the reads of MaxValue and the stat depend on the buffer
    /// having moved past it.
    /// </summary>
    [Unused] public string Name { get; } = buffer.ReadString();
    public float MaxValue { get; } = buffer.ReadFloat();
    public EPlayerPropertyType PlayerPropertyType { get; } = buffer.ReadEnum<EPlayerPropertyType>();

    public static LightContractAttributeConfig DeserializeLightContractAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBLightContractAttributeConfig(TableBuffer buffer)
    : MapTable<LightContractAttributeConfig>(buffer, LightContractAttributeConfig.DeserializeLightContractAttributeConfig);
