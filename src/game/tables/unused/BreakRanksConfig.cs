/*
 * Reads rows of two integers, Id and then Row, through the delegate given to MapTable; swapping
 * the two properties would swap their values without an error.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class BreakRanksConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 2086815114;

    public int Id { get; } = buffer.ReadInt();
    public int Row { get; } = buffer.ReadInt();

    public static BreakRanksConfig DeserializeBreakRanksConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBreakRanksConfig(TableBuffer buffer)
    : MapTable<BreakRanksConfig>(buffer, BreakRanksConfig.DeserializeBreakRanksConfig);
