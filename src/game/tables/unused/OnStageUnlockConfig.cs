/*
 * Reads rows of two integers, the row's own Id and then UnlockLevelId, through the delegate given
 * to MapTable; as both are integers, only their order tells them apart.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class OnStageUnlockConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -212080251;

    public int Id { get; } = buffer.ReadInt();
    public int UnlockLevelId { get; } = buffer.ReadInt();

    public static OnStageUnlockConfig DeserializeOnStageUnlockConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBOnStageUnlockConfig(TableBuffer buffer)
    : MapTable<OnStageUnlockConfig>(buffer, OnStageUnlockConfig.DeserializeOnStageUnlockConfig);
