namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>The outcome of a fight: keep the level, go to the next or fall back to the previous one.</summary>
public enum EMainBattleState
{
    None = 0,
    BattleWin = 1,
    BattleFail = 2,
}
