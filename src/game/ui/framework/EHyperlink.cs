namespace Tidemarch.Game;

/// <summary>The tabs of the home screen that other pages can send the player to.</summary>
public enum EHyperlink
{
    Unknow = 0,
    Dungeon = 1,
    Summon = 2,
}
