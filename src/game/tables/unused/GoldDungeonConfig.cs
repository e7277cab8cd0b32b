/*
 * Reads gold dungeon rows, with their map, spawn points, monster and drop values, through the
 * delegate given to MapTable.
 */
namespace TidemarchDataTable;

/// <summary>The gold dungeon's former layout; the game plays <see cref="NewGoldDungeonConfig"/>.</summary>
public sealed class GoldDungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 814948860;

    /// <summary>
    /// The reads follow the order of the properties. RefreshPointGroup takes a varying number of
    /// values, so the later columns have no fixed offset and are found only by reading the earlier
    /// ones in turn.
    /// </summary>
    public int Id { get; } = buffer.ReadInt();
    public string MapRes { get; } = buffer.ReadString();
    public int MapId { get; } = buffer.ReadInt();
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float RefreshRange { get; } = buffer.ReadFloat();
    public int MonsterId { get; } = buffer.ReadInt();
    public float MonsterBaseHP { get; } = buffer.ReadFloat();
    public int MonsterHPTimes { get; } = buffer.ReadInt();
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();
    public float Time { get; } = buffer.ReadFloat();

    public static GoldDungeonConfig DeserializeGoldDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBGoldDungeonConfig(TableBuffer buffer)
    : MapTable<GoldDungeonConfig>(buffer, GoldDungeonConfig.DeserializeGoldDungeonConfig);
