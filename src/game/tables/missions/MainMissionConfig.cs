namespace TidemarchDataTable;

/// <summary>One link of the chain of main tasks, in file order.</summary>
public sealed class MainMissionConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 921556629;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>{0} is the progress and {1} the target.</summary>
    [TextRow(2)] public int DesId { get; } = buffer.ReadInt();
    public EAllTaskType Type { get; } = buffer.ReadEnum<EAllTaskType>();
    /// <summary>The target.</summary>
    public int Value { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>Where a tap on the unfinished task leads.</summary>
    public EHyperlink Hyperlink { get; } = buffer.ReadEnum<EHyperlink>();

    public static MainMissionConfig DeserializeMainMissionConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBMainMissionConfig(TableBuffer buffer)
    : MapTable<MainMissionConfig>(buffer, MainMissionConfig.DeserializeMainMissionConfig);
