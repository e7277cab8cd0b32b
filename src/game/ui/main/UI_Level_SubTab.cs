namespace Tidemarch.Game;

// PENDING: the dungeon tab.
public abstract class UI_Level_SubTab : UIPageBase
{
    public abstract void SetBattleState(bool inBattle);
}
