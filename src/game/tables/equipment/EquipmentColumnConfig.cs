/*
 * Leaves all reading to the base row. A property declared here would be read before the inherited
 * ones, because C# runs derived initializers first.
 */
namespace TidemarchDataTable;

/// <summary>A picture-book set of rings and necklaces.</summary>
public sealed class EquipmentColumnConfig(TableBuffer buffer) : ColumnRow(buffer)
{
    public const int __ID__ = -10252602;

    public static EquipmentColumnConfig DeserializeEquipmentColumnConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBEquipmentColumnConfig(TableBuffer buffer)
    : MapTable<EquipmentColumnConfig>(buffer, EquipmentColumnConfig.DeserializeEquipmentColumnConfig);
