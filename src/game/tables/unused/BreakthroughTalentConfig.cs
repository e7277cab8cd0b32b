/*
 * Reads breakthrough talent rows, mixing enums, numbers, arrays and a string, through the delegate
 * given to MapTable.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class BreakthroughTalentConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -610667660;

    /// <summary>
    /// Property initializers run in the order they are written, so this order is the layout of a
    /// row; a read of the wrong type or place misreads the columns after it.
    /// </summary>
    public int Id { get; } = buffer.ReadInt();
    public EPlayerPropertyType PlayerPropertyType { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    public EPlayerFishPropertyType PlayerFishPropertyType { get; } = buffer.ReadEnum<EPlayerFishPropertyType>();
    public int BreakCount { get; } = buffer.ReadInt();
    public float PlayerInitialValue { get; } = buffer.ReadFloat();
    public float BreakUp { get; } = buffer.ReadFloat();
    public float PlayerFishInitialValue { get; } = buffer.ReadFloat();
    public float PlayerFishBreakUp { get; } = buffer.ReadFloat();
    public int ConsumeValue { get; } = buffer.ReadInt();
    /// <summary>
    /// ReadIntArray is given no length, so the size of this array and of the next comes from the
    /// buffer.
    /// </summary>
    public int[] BreakNeedId { get; } = buffer.ReadIntArray();
    public int[] BreakPosition { get; } = buffer.ReadIntArray();
    public string Res { get; } = buffer.ReadString();

    public static BreakthroughTalentConfig DeserializeBreakthroughTalentConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBreakthroughTalentConfig(TableBuffer buffer)
    : MapTable<BreakthroughTalentConfig>(buffer, BreakthroughTalentConfig.DeserializeBreakthroughTalentConfig);
