/*
 * Reads one fish-fight level from the table buffer, and the table class passes the row's factory
 * method to its map base. Property initializers run from top to bottom and each takes the next
 * value, so declaration order must stay the column order.
 */
namespace TidemarchDataTable;

/// <summary>The player's fish at one level.</summary>
public sealed class EatFishLevelGrowthConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 397320637;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>Growth that it needs for the next level.</summary>
    public int LevelValue { get; } = buffer.ReadInt();
    /// <summary>Address of its body.</summary>
    [AssetAddress] public string Res { get; } = buffer.ReadString();
    /// <summary>
    /// Float and int columns alternate down to HPTimes, so swapping two declarations still compiles
    /// but misreads both.
    /// </summary>
    public float BaseATK { get; } = buffer.ReadFloat();
    public int ATKTimes { get; } = buffer.ReadInt();
    public float BaseHP { get; } = buffer.ReadFloat();
    public int HPTimes { get; } = buffer.ReadInt();
    public float MonsterMoveSpeed { get; } = buffer.ReadFloat();
    public float MonsterAttackSpeed { get; } = buffer.ReadFloat();

    public static EatFishLevelGrowthConfig DeserializeEatFishLevelGrowthConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBEatFishLevelGrowthConfig(TableBuffer buffer)
    : MapTable<EatFishLevelGrowthConfig>(buffer, EatFishLevelGrowthConfig.DeserializeEatFishLevelGrowthConfig);
