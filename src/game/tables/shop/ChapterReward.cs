namespace TidemarchDataTable;

/// <summary>A guide step within one title. It is stored inside its <see cref="TidemarchGuideConfig"/> row.</summary>
public sealed class ChapterReward(TableBuffer buffer) : ConfigRowBase
{
    public const int __ID__ = 575846844;

    [RowOf<MainLevelConfig>] public int LevelId { get; } = buffer.ReadInt();
    [TextRow] public int LevelTextId { get; } = buffer.ReadInt();
    /// <summary>A feature that opens here; 0 for none.</summary>
    [TextRow(Optional = true)] public int FuncTextId { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int RewardId { get; } = buffer.ReadInt();
    public int RewardCount { get; } = buffer.ReadInt();
    /// <summary>0: free. 1: premium.</summary>
    public int RewardType { get; } = buffer.ReadInt();

    public static ChapterReward DeserializeChapterReward(TableBuffer buffer) => new(buffer);
}
