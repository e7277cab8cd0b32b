/*
 * Numbers the ways of mining, which SAMiningEventData reports as ints.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public enum EEX_MiningWay
{
    None = 0,
    Dig = 1,
    Drill = 2,
    Bomb = 3,
}
