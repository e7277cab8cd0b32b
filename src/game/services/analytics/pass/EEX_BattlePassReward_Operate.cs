namespace Tidemarch.Game;

public enum EEX_BattlePassReward_Operate
{
    None = 0,
    NormalReward = 1,
    AdvancedReward = 2,
    ExtraReward = 3,
}
