/*
 * Selects a column's saved level list, red-point keys and analytics type.
 */
namespace Tidemarch.Game.Systems.PictureBook;

public enum EPictureBookType
{
    SkillColumn = 0,
    PartnerColumn = 1,
    EquipColumn = 2,
}
