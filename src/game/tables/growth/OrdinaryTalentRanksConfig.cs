/*
 * Describes the talent map's rows as pairs of integers, the row's key first and its talent count
 * second; both are ints, so swapping the declarations would exchange them without a type error.
 */
namespace TidemarchDataTable;

/// <summary>One row of the talent map.</summary>
public sealed class OrdinaryTalentRanksConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1681690235;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>How many talents stand in it.</summary>
    public int Row { get; } = buffer.ReadInt();

    public static OrdinaryTalentRanksConfig DeserializeOrdinaryTalentRanksConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBOrdinaryTalentRanksConfig(TableBuffer buffer)
    : MapTable<OrdinaryTalentRanksConfig>(buffer, OrdinaryTalentRanksConfig.DeserializeOrdinaryTalentRanksConfig);
