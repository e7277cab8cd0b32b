/*
 * Reads a row as an id and two colours, normal then critical. Property initialisers run in the
 * order they are declared, so that order is the file's layout and must not be changed alone.
 */
namespace TidemarchDataTable;

/// <summary>Colours of damage numbers, as red, green and blue from 0 to 1.</summary>
public sealed class DamageTextConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 575130558;

    public int Id { get; } = buffer.ReadInt();
    public Vector3 FontColor { get; } = buffer.ReadVector3();
    public Vector3 FontColorCrit { get; } = buffer.ReadVector3();

    public static DamageTextConfig DeserializeDamageTextConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDamageTextConfig(TableBuffer buffer)
    : MapTable<DamageTextConfig>(buffer, DamageTextConfig.DeserializeDamageTextConfig);
