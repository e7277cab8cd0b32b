namespace Tidemarch.Game;

public enum EEX_BattlePassTask_Operate
{
    None = 0,
    Complete = 1,
    Rewarded = 2,
}
