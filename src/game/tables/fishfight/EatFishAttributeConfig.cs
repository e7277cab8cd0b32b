namespace TidemarchDataTable;

/// <summary>An opponent fish of one level.</summary>
public sealed class EatFishAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 632699182;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>Address of its body.</summary>
    [AssetAddress] public string Res { get; } = buffer.ReadString();
    public int Level { get; } = buffer.ReadInt();
    public float MonsterBaseATK { get; } = buffer.ReadFloat();
    public int MonsterATKTimes { get; } = buffer.ReadInt();
    public float MonsterBaseHP { get; } = buffer.ReadFloat();
    public int MonsterHPTimes { get; } = buffer.ReadInt();
    /// <summary>Hit points that its eater regains.</summary>
    public float RestoreBaseHP { get; } = buffer.ReadFloat();
    public int RestoreHPTimes { get; } = buffer.ReadInt();
    /// <summary>Growth that it needs for the next level.</summary>
    public int LevelValue { get; } = buffer.ReadInt();
    /// <summary>Growth that its eater gains.</summary>
    public float GrowthValue { get; } = buffer.ReadFloat();

    public static EatFishAttributeConfig DeserializeEatFishAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBEatFishAttributeConfig(TableBuffer buffer)
    : ListTable<EatFishAttributeConfig, int>(buffer, EatFishAttributeConfig.DeserializeEatFishAttributeConfig, row => row.Level)
{
    public EatFishAttributeConfig? GetByLevel(int level) => GetBySecondKey(level);
}
