namespace TidemarchDataTable;

/// <summary>The chance of a kind of mine cell: 1 dirt, 2 iron, 3 empty.</summary>
public sealed class GridConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -2067346872;

    public int Id { get; } = buffer.ReadInt();
    public float Probability { get; } = buffer.ReadFloat();

    public static GridConfig DeserializeGridConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBGridConfig(TableBuffer buffer) : MapTable<GridConfig>(buffer, GridConfig.DeserializeGridConfig);
