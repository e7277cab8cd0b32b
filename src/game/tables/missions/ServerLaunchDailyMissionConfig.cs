namespace TidemarchDataTable;

/// <summary>A task of the launch celebration.</summary>
public sealed class ServerLaunchDailyMissionConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1102502379;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The day of the celebration, 1 to 7.</summary>
    public int Level { get; } = buffer.ReadInt();
    /// <summary>{0} is the progress and {1} the target.</summary>
    [TextRow(2)] public int DesId { get; } = buffer.ReadInt();
    public EAllTaskType EventId { get; } = buffer.ReadEnum<EAllTaskType>();
    /// <summary>The target.</summary>
    public int Frequency { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>Larger sorts first.</summary>
    public int Priority { get; } = buffer.ReadInt();
    public ETaskType TaskType { get; } = buffer.ReadEnum<ETaskType>();

    public static ServerLaunchDailyMissionConfig DeserializeServerLaunchDailyMissionConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBServerLaunchDailyMissionConfig(TableBuffer buffer)
    : MapTable<ServerLaunchDailyMissionConfig>(buffer, ServerLaunchDailyMissionConfig.DeserializeServerLaunchDailyMissionConfig);
