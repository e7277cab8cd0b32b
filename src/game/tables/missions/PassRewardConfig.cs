/*
 * Decodes pass levels that pair a free reward with a premium one; the table gives its base the
 * factory that builds a row from the buffer.
 */
namespace TidemarchDataTable;

/// <summary>One level of the pass.</summary>
public sealed class PassRewardConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 2067974690;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Initializers run from top to bottom, so these four ints follow the file's order. They share
    /// one type, so swapping two properties would swap their values without an error.
    /// </summary>
    [RowOf<ItemConfig>] public int OrdinaryRewardId { get; } = buffer.ReadInt();
    /// <summary>Amount of the free reward.</summary>
    public int Value { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int AdvancedRewardId { get; } = buffer.ReadInt();
    /// <summary>Amount of the premium reward.</summary>
    public int Value1 { get; } = buffer.ReadInt();

    public static PassRewardConfig DeserializePassRewardConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPassRewardConfig(TableBuffer buffer)
    : MapTable<PassRewardConfig>(buffer, PassRewardConfig.DeserializePassRewardConfig);
