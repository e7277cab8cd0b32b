/*
 * Decodes the dark contract's stats, whose rows mix strings, floats, ints and an enum, so the
 * property order must match the buffer exactly.
 */
namespace TidemarchDataTable;

/// <summary>A stat that a slot of the dark contract can hold.</summary>
public sealed class DarkContractAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 576889110;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Nothing uses the name, but the read must stay: it moves the buffer past the string, and
    /// without it MaxValue would start on the wrong bytes.
    /// </summary>
    [Unused] public string Name { get; } = buffer.ReadString();
    public float MaxValue { get; } = buffer.ReadFloat();
    [Unused] public int Mark { get; } = buffer.ReadInt();
    public EPlayerPropertyType PlayerPropertyType { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>1: a refresh can draw it.</summary>
    public int IsAvailable { get; } = buffer.ReadInt();

    public static DarkContractAttributeConfig DeserializeDarkContractAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDarkContractAttributeConfig(TableBuffer buffer)
    : MapTable<DarkContractAttributeConfig>(buffer, DarkContractAttributeConfig.DeserializeDarkContractAttributeConfig);
