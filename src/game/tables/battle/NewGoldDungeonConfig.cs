/*
 * Reads one row of the new gold dungeon table, with the order of the properties serving as the
 * file's layout. The row carries health but no attack values for its monsters, in keeping with
 * their being harmless.
 */
namespace TidemarchDataTable;

/// <summary>A stream of harmless monsters, for gold.</summary>
public sealed class NewGoldDungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1206591612;

    public int Id { get; } = buffer.ReadInt();
    [Unused] public string MapRes { get; } = buffer.ReadString();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float RefreshRange { get; } = buffer.ReadFloat();
    [RowOf<MonsterConfig>] public int[] RandomMonsterGroup { get; } = buffer.ReadIntArray();
    /// <summary>
    /// Four integers in a row start here, so a change in their order would raise no error and would
    /// silently exchange the counts.
    /// </summary>
    public int InitialMonsterNumber { get; } = buffer.ReadInt();
    public int KillMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>Both the count below which a wave follows and the size of that wave.</summary>
    public int RefreshMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>
    /// Kept for its read alone, which moves the buffer past this number so that MonsterBaseHP
    /// starts at its own value.
    /// </summary>
    [Unused] public int AddMonsterNumber { get; } = buffer.ReadInt();
    public float MonsterBaseHP { get; } = buffer.ReadFloat();
    public int MonsterHPTimes { get; } = buffer.ReadInt();
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();
    public float Time { get; } = buffer.ReadFloat();

    public static NewGoldDungeonConfig DeserializeNewGoldDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBNewGoldDungeonConfig(TableBuffer buffer)
    : MapTable<NewGoldDungeonConfig>(buffer, NewGoldDungeonConfig.DeserializeNewGoldDungeonConfig);
