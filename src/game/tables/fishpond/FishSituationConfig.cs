/*
 * Ties a monster to the fish it yields, reading the columns in declaration order.
 */
namespace TidemarchDataTable;

/// <summary>The fish caught from a monster.</summary>
public sealed class FishSituationConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1138549064;

    /// <summary>
    /// The key is itself a monster id, so the caught monster's id finds its fish without a separate
    /// column.
    /// </summary>
    [RowOf<MonsterConfig>] public int Id { get; } = buffer.ReadInt();
    [SpriteAddress] public string Icon { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    /// <summary>
    /// Names the character row, and with it the equipment slot; 0 isn't accepted as none.
    /// </summary>
    [RowOf<FishCharacterConfig>] public int Character { get; } = buffer.ReadInt();
    /// <summary>Its whole part multiplies the stat rolls.</summary>
    public float AttributeBonus { get; } = buffer.ReadFloat();

    public static FishSituationConfig DeserializeFishSituationConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFishSituationConfig(TableBuffer buffer)
    : MapTable<FishSituationConfig>(buffer, FishSituationConfig.DeserializeFishSituationConfig);
