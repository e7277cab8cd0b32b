/*
 * Decodes milestone rewards as three ints, id, item and amount, which the row's initializers take
 * from the buffer in that order.
 */
namespace TidemarchDataTable;

/// <summary>A milestone of the launch celebration; one opens for every ten claimed tasks.</summary>
public sealed class ServerLaunchTotalMissionRewardConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1981888559;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();

    public static ServerLaunchTotalMissionRewardConfig DeserializeServerLaunchTotalMissionRewardConfig(TableBuffer buffer) =>
        new(buffer);
}

/// <summary>
/// The table's name lacks the row type's ServerLaunch prefix, so a search for that prefix finds it
/// only through the type argument.
/// </summary>
public sealed class TBTotalMissionRewardConfig(TableBuffer buffer)
    : MapTable<ServerLaunchTotalMissionRewardConfig>(
        buffer, ServerLaunchTotalMissionRewardConfig.DeserializeServerLaunchTotalMissionRewardConfig);
