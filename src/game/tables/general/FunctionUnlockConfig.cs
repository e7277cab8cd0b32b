namespace TidemarchDataTable;

/// <summary>The lock of one feature.</summary>
public sealed class FunctionUnlockConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 468304830;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>2: open unless the value is 0. 3: open after that main task. Otherwise: open from that main level.</summary>
    public int UnlockType { get; } = buffer.ReadInt();
    public int Value { get; } = buffer.ReadInt();
    /// <summary>1: the overlay's label, and a tip on a tap. 2: the hint as the label. 3: only a tip on a tap.</summary>
    public int PromptType { get; } = buffer.ReadInt();
    /// <summary>The hint of how to open it.</summary>
    [TextRow] public int TextId { get; } = buffer.ReadInt();
    /// <summary>2: Android only. 3: iOS only. 4: always locked. Otherwise no restriction.</summary>
    public int ChannelType { get; } = buffer.ReadInt();

    public static FunctionUnlockConfig DeserializeFunctionUnlockConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFunctionUnlockConfig(TableBuffer buffer)
    : MapTable<FunctionUnlockConfig>(buffer, FunctionUnlockConfig.DeserializeFunctionUnlockConfig);
