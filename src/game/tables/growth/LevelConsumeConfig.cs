namespace TidemarchDataTable;

/// <summary>Copies that a skill, partner or jewel spends on a level.</summary>
public sealed class LevelConsumeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1276730022;

    /// <summary>The item level from which the row applies.</summary>
    public int Id { get; } = buffer.ReadInt();
    public int ConsumeValue { get; } = buffer.ReadInt();

    public static LevelConsumeConfig DeserializeLevelConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBLevelConsumeConfig(TableBuffer buffer)
    : MapTable<LevelConsumeConfig>(buffer, LevelConsumeConfig.DeserializeLevelConsumeConfig);
