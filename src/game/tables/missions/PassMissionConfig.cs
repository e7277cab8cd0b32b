namespace TidemarchDataTable;

/// <summary>A pass task. Rows ascend by day.</summary>
public sealed class PassMissionConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 349341501;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The day of the season on which it is offered.</summary>
    public int Level { get; } = buffer.ReadInt();
    /// <summary>{0} is the progress and {1} the target.</summary>
    [TextRow(2)] public int DesId { get; } = buffer.ReadInt();
    public EAllTaskType MainTaskType { get; } = buffer.ReadEnum<EAllTaskType>();
    /// <summary>The target.</summary>
    public int Frequency { get; } = buffer.ReadInt();
    /// <summary>Only shown; the task pays pass points.</summary>
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>Larger sorts first.</summary>
    public int Priority { get; } = buffer.ReadInt();
    /// <summary>1: open to all. 0: needs the premium pass.</summary>
    public int OrdinaryMission { get; } = buffer.ReadInt();
    public ETaskType TaskType { get; } = buffer.ReadEnum<ETaskType>();

    public static PassMissionConfig DeserializePassMissionConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPassMissionConfig(TableBuffer buffer)
    : MapTable<PassMissionConfig>(buffer, PassMissionConfig.DeserializePassMissionConfig);
