/*
 * Reads attribute rows through the delegate given to MapTable. Each row takes its values in
 * property order, so a property moved or inserted here must have its column moved or inserted in
 * the data.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class AttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1818455262;

    public int Id { get; } = buffer.ReadInt();
    public string Name { get; } = buffer.ReadString();
    public int DescribeID { get; } = buffer.ReadInt();
    public int PercentageDisplay { get; } = buffer.ReadInt();

    public static AttributeConfig DeserializeAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBAttributeConfig(TableBuffer buffer)
    : MapTable<AttributeConfig>(buffer, AttributeConfig.DeserializeAttributeConfig);
