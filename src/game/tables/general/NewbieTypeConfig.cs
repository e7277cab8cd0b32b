namespace TidemarchDataTable;

/// <summary>One tutorial sequence.</summary>
public sealed class NewbieTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1724521786;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<NodeTypeConfig>] public int[] NodeOrder { get; } = buffer.ReadIntArray();
    /// <summary>1: starts when the main task's reward is taken. 3: starts when the task is finished.</summary>
    public int Condition { get; } = buffer.ReadInt();
    [RowOf<MainMissionConfig>] public int Value { get; } = buffer.ReadInt();

    public static NewbieTypeConfig DeserializeNewbieTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBNewbieTypeConfig(TableBuffer buffer)
    : MapTable<NewbieTypeConfig>(buffer, NewbieTypeConfig.DeserializeNewbieTypeConfig);
