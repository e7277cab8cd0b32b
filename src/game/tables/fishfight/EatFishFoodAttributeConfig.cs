/*
 * Decodes the foods of the fish fight and keys them by id. A stage's FoodLevelDistribution refers
 * to these ids, not to Level.
 */
namespace TidemarchDataTable;

/// <summary>A kind of food.</summary>
public sealed class EatFishFoodAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -95337232;

    public int Id { get; } = buffer.ReadInt();
    [SpriteAddress] public string Res { get; } = buffer.ReadString();
    /// <summary>Decides how large it is drawn.</summary>
    public int Level { get; } = buffer.ReadInt();
    public float RestoreBaseHP { get; } = buffer.ReadFloat();
    public int RestoreHPTimes { get; } = buffer.ReadInt();
    public float GrowthValue { get; } = buffer.ReadFloat();

    public static EatFishFoodAttributeConfig DeserializeEatFishFoodAttributeConfig(TableBuffer buffer) => new(buffer);
}

/// <summary>
/// Only the id has to be unique here, so two foods may share a level, unlike opponent fish, whose
/// level is a second key.
/// </summary>
public sealed class TBEatFishFoodAttributeConfig(TableBuffer buffer)
    : MapTable<EatFishFoodAttributeConfig>(buffer, EatFishFoodAttributeConfig.DeserializeEatFishFoodAttributeConfig);
