namespace TidemarchDataTable;

/// <summary>One level of the campaign. Strengths and drops are base × 1000^times.</summary>
public sealed class MainLevelConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1881216077;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>Where the hero falls back to after dying.</summary>
    [RowOf<MainLevelConfig>] public int PreLevelId { get; } = buffer.ReadInt();
    [RowOf<MainLevelConfig>] public int NextLevelId { get; } = buffer.ReadInt();
    [Unused] public int Stage { get; } = buffer.ReadInt();
    /// <summary>The sea's name.</summary>
    [TextRow] public int StageTextId { get; } = buffer.ReadInt();
    public int BigLevel { get; } = buffer.ReadInt();
    public int SmallLevel { get; } = buffer.ReadInt();
    [Unused] public string MapRes { get; } = buffer.ReadString();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    /// <summary>Spawn points.</summary>
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    /// <summary>Half the width of the square around a spawn point.</summary>
    public float RefreshRange { get; } = buffer.ReadFloat();
    [RowOf<MonsterConfig>] public int[] RandomMonsterGroup { get; } = buffer.ReadIntArray();
    public int InitialMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>Kills that call the boss.</summary>
    public int KillMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>A wave follows while fewer monsters than this are left.</summary>
    public int RefreshMonsterNumber { get; } = buffer.ReadInt();
    /// <summary>Monsters in a wave.</summary>
    public int AddMonsterNumber { get; } = buffer.ReadInt();
    public float MonsterBaseATK { get; } = buffer.ReadFloat();
    public int MonsterATKTimes { get; } = buffer.ReadInt();
    public float MonsterBaseHP { get; } = buffer.ReadFloat();
    public int MonsterHPTimes { get; } = buffer.ReadInt();
    [RowOf<MonsterConfig>] public int BossId { get; } = buffer.ReadInt();
    public float BossBaseATK { get; } = buffer.ReadFloat();
    public int BossATKTimes { get; } = buffer.ReadInt();
    public float BossBaseHP { get; } = buffer.ReadFloat();
    public int BossHPTimes { get; } = buffer.ReadInt();
    /// <summary>Seconds allowed for the boss.</summary>
    public float BossTime { get; } = buffer.ReadFloat();
    /// <summary>Gold for each ordinary monster.</summary>
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();

    public static MainLevelConfig DeserializeMainLevelConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBMainLevelConfig(TableBuffer buffer)
    : MapTable<MainLevelConfig>(buffer, MainLevelConfig.DeserializeMainLevelConfig);
