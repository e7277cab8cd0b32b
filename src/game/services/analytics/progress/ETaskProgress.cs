namespace Tidemarch.Game;

public enum ETaskProgress
{
    None = 0,
    Accomplish = 1,
    NormalGetReward = 2,
    AdsGetReward = 3,
}
