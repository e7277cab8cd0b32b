/*
 * Reads one row of the diamond dungeon table, field by field, as the property initialisers run
 * from top to bottom. TBDiamondDungeonConfig passes the row factory to MapTable, which cannot call
 * a constructor that takes a buffer through its type parameter.
 */
namespace TidemarchDataTable;

/// <summary>A series of bosses, for diamonds. Row 1 gives every run its map and time.</summary>
public sealed class DiamondDungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 983998920;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Must still be read although it is unused: without this call the next ReadInt would start at
    /// the string's data, and MapId and everything after it would be wrong.
    /// </summary>
    [Unused] public string MapRes { get; } = buffer.ReadString();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float RefreshRange { get; } = buffer.ReadFloat();
    [RowOf<MonsterConfig>] public int[] RandomBossGroup { get; } = buffer.ReadIntArray();
    /// <summary>Bosses in a run.</summary>
    public int Frequency { get; } = buffer.ReadInt();
    public float BossBaseATK { get; } = buffer.ReadFloat();
    public int BossATKTimes { get; } = buffer.ReadInt();
    public float BossBaseHP { get; } = buffer.ReadFloat();
    public int BossHPTimes { get; } = buffer.ReadInt();
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();
    public float Time { get; } = buffer.ReadFloat();

    public static DiamondDungeonConfig DeserializeDiamondDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDiamondDungeonConfig(TableBuffer buffer)
    : MapTable<DiamondDungeonConfig>(buffer, DiamondDungeonConfig.DeserializeDiamondDungeonConfig);
