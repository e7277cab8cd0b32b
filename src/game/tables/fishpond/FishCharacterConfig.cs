/*
 * Reads a fish character as two integers, its key and then its name's text id; the table class
 * supplies the factory that builds each row.
 */
namespace TidemarchDataTable;

/// <summary>A character of fish, which is also its equipment slot.</summary>
public sealed class FishCharacterConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -464030157;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// Optional stays false here, so 0 doesn't count as "no name".
    /// </summary>
    [TextRow] public int NameId { get; } = buffer.ReadInt();

    public static FishCharacterConfig DeserializeFishCharacterConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFishCharacterConfig(TableBuffer buffer)
    : MapTable<FishCharacterConfig>(buffer, FishCharacterConfig.DeserializeFishCharacterConfig);
