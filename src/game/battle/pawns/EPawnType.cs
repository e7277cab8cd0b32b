/*
 * Tells kinds of pawn apart; Pawn itself answers None.
 */
namespace Tidemarch.Game.Battle.Pawns;

public enum EPawnType
{
    None = 0,
    Player = 1,
    Partner = 2,
    Monster = 3,
    Boss = 4,
    Summoned = 5,
    FishPlayer = 6,
    FishMonster = 7,
}
