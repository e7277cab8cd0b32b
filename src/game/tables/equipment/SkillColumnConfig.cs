/*
 * Shares the column layout with the equipment and partner sets, so all three table files must
 * change together with the base row.
 */
namespace TidemarchDataTable;

/// <summary>A picture-book set of skills.</summary>
public sealed class SkillColumnConfig(TableBuffer buffer) : ColumnRow(buffer)
{
    public const int __ID__ = 104683273;

    public static SkillColumnConfig DeserializeSkillColumnConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSkillColumnConfig(TableBuffer buffer)
    : MapTable<SkillColumnConfig>(buffer, SkillColumnConfig.DeserializeSkillColumnConfig);
