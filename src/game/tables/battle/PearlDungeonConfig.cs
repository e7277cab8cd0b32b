namespace TidemarchDataTable;

/// <summary>One level of the pearl boss, which climbs as it takes damage. Row 1 also sets up the run.</summary>
public sealed class PearlDungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -433424362;

    public int Id { get; } = buffer.ReadInt();
    [Unused] public string MapRes { get; } = buffer.ReadString();
    [RowOf<MapResConfig>] public int MapId { get; } = buffer.ReadInt();
    public Vector2[] RefreshPointGroup { get; } = buffer.ReadVector2Array();
    public float RefreshRange { get; } = buffer.ReadFloat();
    [RowOf<MonsterConfig>] public int BossId { get; } = buffer.ReadInt();
    public float MonsterBaseATK { get; } = buffer.ReadFloat();
    public int MonsterATKTimes { get; } = buffer.ReadInt();
    /// <summary>The run's total damage at which the boss leaves this level.</summary>
    public float BossBaseHP { get; } = buffer.ReadFloat();
    public int BossHPTimes { get; } = buffer.ReadInt();
    public float DropBaseValue { get; } = buffer.ReadFloat();
    public int DropTimes { get; } = buffer.ReadInt();
    /// <summary>Random items of quality E that come with the pearls; likewise the next six.</summary>
    public int EValue { get; } = buffer.ReadInt();
    public int DValue { get; } = buffer.ReadInt();
    public int CValue { get; } = buffer.ReadInt();
    public int BValue { get; } = buffer.ReadInt();
    public int AValue { get; } = buffer.ReadInt();
    public int SValue { get; } = buffer.ReadInt();
    public int SSValue { get; } = buffer.ReadInt();
    public float Time { get; } = buffer.ReadFloat();

    public static PearlDungeonConfig DeserializePearlDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPearlDungeonConfig(TableBuffer buffer)
    : MapTable<PearlDungeonConfig>(buffer, PearlDungeonConfig.DeserializePearlDungeonConfig);
