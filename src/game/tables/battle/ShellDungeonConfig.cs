/*
 * Reads one dungeon row per constructor call, straight from the shared buffer cursor. The property
 * initializers run from top to bottom and each consumes its own bytes, so declaration order is the
 * file format. The table class passes the factory method to its base, which calls it once per row.
 */
namespace TidemarchDataTable;

/// <summary>Waves of harmless monsters, for shells.</summary>
public sealed class ShellDungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1862225300;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Still has to be read: without this call the cursor would stay on the string's bytes and
    /// MapId would decode them as a number.
    /// </summary>
    [Unused] public string MapRes { get; } = buffer.ReadString();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    /// <summary>
    /// Stored as a count followed by two four-byte floats per point.
    /// </summary>
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float RefreshRange { get; } = buffer.ReadFloat();
    [RowOf<MonsterConfig>] public int[] RandomMonsterGroup { get; } = buffer.ReadIntArray();
    /// <summary>Waves in a run.</summary>
    public int Frequency { get; } = buffer.ReadInt();
    /// <summary>Monsters in a wave.</summary>
    public int MonsterNumber { get; } = buffer.ReadInt();
    [Unused] public float MonsterBaseATK { get; } = buffer.ReadFloat();
    [Unused] public int MonsterATKTimes { get; } = buffer.ReadInt();
    public float MonsterBaseHP { get; } = buffer.ReadFloat();
    public int MonsterHPTimes { get; } = buffer.ReadInt();
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();
    public float Time { get; } = buffer.ReadFloat();

    public static ShellDungeonConfig DeserializeShellDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBShellDungeonConfig(TableBuffer buffer)
    : MapTable<ShellDungeonConfig>(buffer, ShellDungeonConfig.DeserializeShellDungeonConfig);
