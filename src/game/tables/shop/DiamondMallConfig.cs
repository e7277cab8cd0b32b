/*
 * Decodes diamond packs; the rows implement IProductRow, and their table derives from ProductTable
 * rather than the MapTable used for plain keyed rows.
 */
namespace TidemarchDataTable;

/// <summary>A diamond pack.</summary>
public sealed class DiamondMallConfig(TableBuffer buffer) : ConfigRowBase, IProductRow
{
    public const int __ID__ = 1355365066;

    public int Id { get; } = buffer.ReadInt();
    public string ProductId { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    /// <summary>The price.</summary>
    public float ConsumeValue { get; } = buffer.ReadFloat();
    /// <summary>
    /// The base amount, to which one of the next two bonuses is added: with 100 here, 20 ordinary
    /// and 100 first, the first time gives 200 and later times 120.
    /// </summary>
    public int DiamondValue { get; } = buffer.ReadInt();
    /// <summary>Bonus diamonds after the first time.</summary>
    public int OrdinaryValue { get; } = buffer.ReadInt();
    /// <summary>Bonus diamonds the first time.</summary>
    public int FirstValue { get; } = buffer.ReadInt();
    [SpriteAddress] public string FrontIconRes { get; } = buffer.ReadString();

    public static DiamondMallConfig DeserializeDiamondMallConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDiamondMallConfig(TableBuffer buffer)
    : ProductTable<DiamondMallConfig>(buffer, DiamondMallConfig.DeserializeDiamondMallConfig);
