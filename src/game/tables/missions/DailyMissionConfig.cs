namespace TidemarchDataTable;

/// <summary>A daily task.</summary>
public sealed class DailyMissionConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1986259339;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>{0} is the progress and {1} the target.</summary>
    [TextRow(2)] public int DesId { get; } = buffer.ReadInt();
    /// <summary>1: claimed with a tap. Otherwise after an advertisement.</summary>
    public int CompleteType { get; } = buffer.ReadInt();
    public EAllTaskType EventId { get; } = buffer.ReadEnum<EAllTaskType>();
    /// <summary>The target.</summary>
    public int Frequency { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>Larger sorts first.</summary>
    public int Priority { get; } = buffer.ReadInt();

    public static DailyMissionConfig DeserializeDailyMissionConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDailyMissionConfig(TableBuffer buffer)
    : MapTable<DailyMissionConfig>(buffer, DailyMissionConfig.DeserializeDailyMissionConfig);
