/*
 * Reads the guide's steps, each an id followed by its list of ChapterReward rows, into a table
 * built on MapTable.
 */
namespace TidemarchDataTable;

/// <summary>One step of the Tidemarch guide.</summary>
public sealed class TidemarchGuideConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1386892047;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The step in each title, indexed by title.</summary>
    public List<ChapterReward> Rewards { get; } = buffer.ReadList(ChapterReward.DeserializeChapterReward);

    public static TidemarchGuideConfig DeserializeTidemarchGuideConfig(TableBuffer buffer) => new(buffer);

    /// <summary>
    /// The rewards are config rows held inside this one, and this override is how the base class
    /// reaches them.
    /// </summary>
    protected override IEnumerable<ConfigRowBase> NestedRows => Rewards;
}

public sealed class TBTidemarchGuideConfig(TableBuffer buffer)
    : MapTable<TidemarchGuideConfig>(buffer, TidemarchGuideConfig.DeserializeTidemarchGuideConfig);
