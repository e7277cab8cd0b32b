/*
 * Numbers five states from 0 to 4; the default value is Gaze.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

public enum EMonsterShadowState
{
    Gaze = 0,
    Wander = 1,
    Near = 2,
    Enter = 3,
    ShowBoss = 4,
}
