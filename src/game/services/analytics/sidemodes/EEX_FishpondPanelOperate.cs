/*
 * Numbers the fishpond panel's operations, which SAFishpondPanelEventData reports as ints.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public enum EEX_FishpondPanelOperate
{
    None = 0,
    Tame = 1,
    AutoTame = 2,
    Fallow = 3,
    Sale = 4,
}
