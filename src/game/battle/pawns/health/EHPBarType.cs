/*
 * Names the kinds of HP bar that a BaseHealth can ask for.
 */
namespace Tidemarch.Game.Battle.Pawns.Health;

public enum EHPBarType
{
    Normal = 0,
    Boss = 1,
    FishFight = 2,
}
