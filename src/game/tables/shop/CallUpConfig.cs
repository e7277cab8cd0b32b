namespace TidemarchDataTable;

/// <summary>One summon level, with the weight of each quality.</summary>
public sealed class CallUpConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 623039067;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The shop reads it as the summons within this level, the boxes as a lifetime threshold.</summary>
    public int ConsumeValue { get; } = buffer.ReadInt();
    public float ELevelProbability { get; } = buffer.ReadFloat();
    public float DLevelProbability { get; } = buffer.ReadFloat();
    public float CLevelProbability { get; } = buffer.ReadFloat();
    public float BLevelProbability { get; } = buffer.ReadFloat();
    public float ALevelProbability { get; } = buffer.ReadFloat();
    public float SLevelProbability { get; } = buffer.ReadFloat();
    public float SSLevelProbability { get; } = buffer.ReadFloat();
    /// <summary>Qualities whose results get a fanfare.</summary>
    public int[] ShakeQuality { get; } = buffer.ReadIntArray();

    public static CallUpConfig DeserializeCallUpConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCallUpConfig(TableBuffer buffer) : MapTable<CallUpConfig>(buffer, CallUpConfig.DeserializeCallUpConfig);
