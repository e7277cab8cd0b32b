namespace TidemarchDataTable;

/// <summary>How large an opponent is drawn.</summary>
public sealed class EatFishLevelSizeRatioConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1554937368;

    /// <summary>Its lead in levels from which the row applies.</summary>
    public int Id { get; } = buffer.ReadInt();
    public float SizeRatio { get; } = buffer.ReadFloat();

    public static EatFishLevelSizeRatioConfig DeserializeEatFishLevelSizeRatioConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBEatFishLevelSizeRatioConfig(TableBuffer buffer)
    : MapTable<EatFishLevelSizeRatioConfig>(buffer, EatFishLevelSizeRatioConfig.DeserializeEatFishLevelSizeRatioConfig);
