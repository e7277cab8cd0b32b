namespace TidemarchDataTable;

/// <summary>Experience that a weapon needs for a level.</summary>
public sealed class WeaponLevelConsumeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -403129194;

    /// <summary>The weapon level from which the row applies.</summary>
    public int Id { get; } = buffer.ReadInt();
    public int ConsumeValue { get; } = buffer.ReadInt();

    public static WeaponLevelConsumeConfig DeserializeWeaponLevelConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBWeaponLevelConsumeConfig(TableBuffer buffer)
    : MapTable<WeaponLevelConsumeConfig>(buffer, WeaponLevelConsumeConfig.DeserializeWeaponLevelConsumeConfig);
