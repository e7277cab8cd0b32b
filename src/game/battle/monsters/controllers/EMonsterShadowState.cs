namespace Tidemarch.Game;

public enum EMonsterShadowState
{
    Gaze = 0,
    Wander = 1,
    Near = 2,
    Enter = 3,
    ShowBoss = 4,
}
