/*
 * Decodes advertisement rewards keyed by the tool's own item id, so changing a row's id also
 * changes what it grants. A Value of 2 with an AdCount of 3 comes to 6 tools a day.
 */
namespace TidemarchDataTable;

/// <summary>Mine tools for an advertisement.</summary>
public sealed class AdRewardConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -628396236;

    /// <summary>The tool.</summary>
    [RowOf<ItemConfig>] public int Id { get; } = buffer.ReadInt();
    /// <summary>Tools each time.</summary>
    public int Value { get; } = buffer.ReadInt();
    /// <summary>Times a day.</summary>
    public int AdCount { get; } = buffer.ReadInt();

    public static AdRewardConfig DeserializeAdRewardConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBAdRewardConfig(TableBuffer buffer)
    : MapTable<AdRewardConfig>(buffer, AdRewardConfig.DeserializeAdRewardConfig);
