/*
 * Reads rows made of a single integer id, through the delegate given to MapTable, so each row
 * moves the buffer on by just that one value.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class UnlockTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1909450144;

    public int Id { get; } = buffer.ReadInt();

    public static UnlockTypeConfig DeserializeUnlockTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBUnlockTypeConfig(TableBuffer buffer)
    : MapTable<UnlockTypeConfig>(buffer, UnlockTypeConfig.DeserializeUnlockTypeConfig);
