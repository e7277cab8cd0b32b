/*
 * Tells where a monster comes from; BossController uses the born skill only for Normal.
 */
namespace Tidemarch.Game.Battle.Monsters;

public enum EMonsterSource
{
    None = 0,
    Normal = 1,
    Dungeon = 2,
}
