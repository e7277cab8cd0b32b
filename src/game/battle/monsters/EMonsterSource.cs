namespace Tidemarch.Game;

public enum EMonsterSource
{
    None = 0,
    Normal = 1,
    Dungeon = 2,
}
