/*
 * Reads rows that hold nothing but an integer id, through the delegate given to MapTable; a column
 * added to the data needs a matching read here.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class PromptTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -637061184;

    public int Id { get; } = buffer.ReadInt();

    public static PromptTypeConfig DeserializePromptTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPromptTypeConfig(TableBuffer buffer)
    : MapTable<PromptTypeConfig>(buffer, PromptTypeConfig.DeserializePromptTypeConfig);
