namespace TidemarchDataTable;

/// <summary>One step of a tutorial sequence.</summary>
public sealed class NodeTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 40986334;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>1: a tap outside the target abandons the sequence.</summary>
    public int BlockType { get; } = buffer.ReadInt();
    /// <summary>1: the screen around the target is darkened.</summary>
    public int BlackScreen { get; } = buffer.ReadInt();
    /// <summary>Path of the object to point at; some steps fill {0} with a cell index.</summary>
    public string Path { get; } = buffer.ReadString();
    /// <summary>Where to scroll the target's list first (0 bottom, 1 top); negative leaves it alone.</summary>
    public float ScrollTo { get; } = buffer.ReadFloat();

    public static NodeTypeConfig DeserializeNodeTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBNodeTypeConfig(TableBuffer buffer)
    : MapTable<NodeTypeConfig>(buffer, NodeTypeConfig.DeserializeNodeTypeConfig);
