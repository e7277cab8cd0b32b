namespace TidemarchDataTable;

/// <summary>One pond level.</summary>
public sealed class FishPondProbabilityConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -424420150;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The next level costs the whole part of this × 10^<see cref="ConsumeTimes"/> stars.</summary>
    public float ConsumeBaseValue { get; } = buffer.ReadFloat();
    public int ConsumeTimes { get; } = buffer.ReadInt();
    /// <summary>The chance of each quality, from E up.</summary>
    public float[] LevelProbability { get; } = buffer.ReadFloatArray();

    public static FishPondProbabilityConfig DeserializeFishPondProbabilityConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFishPondProbabilityConfig(TableBuffer buffer)
    : MapTable<FishPondProbabilityConfig>(buffer, FishPondProbabilityConfig.DeserializeFishPondProbabilityConfig);
