/*
 * Keys the monster controllers' state machine; the default value is Idle, not None.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

public enum EMonsterState
{
    None = -1,
    Idle = 0,
    Vigilance = 1,
    Hurt = 2,
    Dead = 3,
    Escape = 4,
    Born = 5,
}
