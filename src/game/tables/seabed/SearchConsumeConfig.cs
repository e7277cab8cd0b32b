namespace TidemarchDataTable;

/// <summary>A research node. A save copies the tree's shape once, so later changes to it reach only new players.</summary>
public sealed class SearchConsumeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1874427530;

    public int Id { get; } = buffer.ReadInt();
    [TextRow] public int SearchNameId { get; } = buffer.ReadInt();
    public EPlayerPropertyType AttributeId { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>Its highest level.</summary>
    public int SearchCount { get; } = buffer.ReadInt();
    [TextRow(1)] public int ExplanationTextId { get; } = buffer.ReadInt();
    /// <summary>The whole bonus after 1, 2… researches.</summary>
    public float[] ValueAdd { get; } = buffer.ReadFloatArray();
    /// <summary>Research stones for each level.</summary>
    public int[] ConsumeValue { get; } = buffer.ReadIntArray();
    /// <summary>Seconds for each level.</summary>
    public int[] ConsumeTime { get; } = buffer.ReadIntArray();
    [RowOf<SearchConsumeConfig>] public int[] PreconditionId { get; } = buffer.ReadIntArray();
    [Unused] public int PreconditionType { get; } = buffer.ReadInt();
    /// <summary>The depth, then the place at that depth, both from 1.</summary>
    public int[] SearchPosition { get; } = buffer.ReadIntArray();

    public static SearchConsumeConfig DeserializeSearchConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSearchConsumeConfig(TableBuffer buffer)
    : MapTable<SearchConsumeConfig>(buffer, SearchConsumeConfig.DeserializeSearchConsumeConfig);
