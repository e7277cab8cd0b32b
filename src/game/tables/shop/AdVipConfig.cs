namespace TidemarchDataTable;

/// <summary>A tier earned by watching buff advertisements.</summary>
public sealed class AdVipConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1115201724;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The total from which the tier holds.</summary>
    public int AdTimes { get; } = buffer.ReadInt();
    public float ATKAdd { get; } = buffer.ReadFloat();
    public float HPAdd { get; } = buffer.ReadFloat();

    public static AdVipConfig DeserializeAdVipConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBAdVipConfig(TableBuffer buffer) : MapTable<AdVipConfig>(buffer, AdVipConfig.DeserializeAdVipConfig);
