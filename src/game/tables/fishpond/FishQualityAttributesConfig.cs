namespace TidemarchDataTable;

/// <summary>The stat rolls and price of a fish quality. Intervals are [least, most], where 100 is 1 %.</summary>
public sealed class FishQualityAttributesConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -249181952;

    public int Id { get; } = buffer.ReadInt();
    public float[] BaseATKInterval { get; } = buffer.ReadFloatArray();
    public float[] BaseHPInterval { get; } = buffer.ReadFloatArray();
    public float[] BaseCriticalInterval { get; } = buffer.ReadFloatArray();
    /// <summary>A fish sells for the whole part of this × 10^<see cref="SellTimes"/> stars.</summary>
    public float SellBaseValue { get; } = buffer.ReadFloat();
    public int SellTimes { get; } = buffer.ReadInt();

    public static FishQualityAttributesConfig DeserializeFishQualityAttributesConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFishQualityAttributesConfig(TableBuffer buffer)
    : MapTable<FishQualityAttributesConfig>(buffer, FishQualityAttributesConfig.DeserializeFishQualityAttributesConfig);
