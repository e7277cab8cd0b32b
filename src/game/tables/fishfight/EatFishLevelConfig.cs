namespace TidemarchDataTable;

/// <summary>
/// A fish-fight stage. The opponents' speeds, ranges, weights and accelerations are indexed like
/// <see cref="LevelDifference"/>.
/// </summary>
public sealed class EatFishLevelConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -288656362;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    public int InitialLevel { get; } = buffer.ReadInt();
    public int VictoryLevel { get; } = buffer.ReadInt();
    public Vector2[] MonsterRefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float MonsterRefreshRange { get; } = buffer.ReadFloat();
    [Unused] public int[] MonsterLevelDistribution { get; } = buffer.ReadIntArray();
    [Unused] public float[] MonsterLevelDistributionProbability { get; } = buffer.ReadFloatArray();
    public float[] MonsterLevelMoveSpeed { get; } = buffer.ReadFloatArray();
    public float[] MonsterLevelAttackSpeed { get; } = buffer.ReadFloatArray();
    /// <summary>How far an opponent sees.</summary>
    public float[] MonsterLevelWarnRange { get; } = buffer.ReadFloatArray();
    public float[] MonsterLevelMoveRange { get; } = buffer.ReadFloatArray();
    public int InitialMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>More opponents come while fewer than this are left.</summary>
    public int RefreshMonsterNumber { get; } = buffer.ReadInt();
    public int AddMonsterNumber { get; } = buffer.ReadInt();
    public Vector2[] FoodRefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float FoodRefreshRange { get; } = buffer.ReadFloat();
    [RowOf<EatFishFoodAttributeConfig>] public int[] FoodLevelDistribution { get; } = buffer.ReadIntArray();
    public float[] FoodLevelDistributionProbability { get; } = buffer.ReadFloatArray();
    public int InitialFoodNumber { get; } = buffer.ReadInt();
    /// <summary>More food comes while less than this is left.</summary>
    public int RefreshFoodNumber { get; } = buffer.ReadInt();
    public int AddFoodNumber { get; } = buffer.ReadInt();
    /// <summary>Levels that a new opponent may be above the player.</summary>
    public int[] LevelDifference { get; } = buffer.ReadIntArray();
    public float[] LevelDifferenceProbability { get; } = buffer.ReadFloatArray();
    public float[] LevelDifferenceAcceleration { get; } = buffer.ReadFloatArray();
    /// <summary>Rainbow stones for a win.</summary>
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();

    public static EatFishLevelConfig DeserializeEatFishLevelConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBEatFishLevelConfig(TableBuffer buffer)
    : MapTable<EatFishLevelConfig>(buffer, EatFishLevelConfig.DeserializeEatFishLevelConfig);
