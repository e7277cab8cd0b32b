/*
 * Uses the common column layout unchanged; its member ids point to item rows, and the table keys
 * the sets by their own id.
 */
namespace TidemarchDataTable;

/// <summary>A picture-book set of partners.</summary>
public sealed class PartnerColumnConfig(TableBuffer buffer) : ColumnRow(buffer)
{
    public const int __ID__ = -1530923264;

    public static PartnerColumnConfig DeserializePartnerColumnConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPartnerColumnConfig(TableBuffer buffer)
    : MapTable<PartnerColumnConfig>(buffer, PartnerColumnConfig.DeserializePartnerColumnConfig);
