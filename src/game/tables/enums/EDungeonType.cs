/*
 * Numbers the dungeon kinds from 1, so zero names none.
 */
namespace TidemarchDataTable;

public enum EDungeonType
{
    Diamond = 1,
    Gold = 2,
    Shell = 3,
    Pearl = 4,
    RainbowStone = 5,
}
