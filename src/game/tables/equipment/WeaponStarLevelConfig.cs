namespace TidemarchDataTable;

/// <summary>The step to a weapon's next star.</summary>
public sealed class WeaponStarLevelConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 2012576856;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The level cap before the step, which must be reached to take it.</summary>
    public int UnlockLevel { get; } = buffer.ReadInt();
    /// <summary>God stones.</summary>
    public int StoneConsume { get; } = buffer.ReadInt();

    public static WeaponStarLevelConfig DeserializeWeaponStarLevelConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBWeaponStarLevelConfig(TableBuffer buffer)
    : MapTable<WeaponStarLevelConfig>(buffer, WeaponStarLevelConfig.DeserializeWeaponStarLevelConfig);
