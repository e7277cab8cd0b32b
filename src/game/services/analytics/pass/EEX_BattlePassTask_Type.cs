namespace Tidemarch.Game;

public enum EEX_BattlePassTask_Type
{
    None = 0,
    Normal = 1,
    Advanced = 2,
}
