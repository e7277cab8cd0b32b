/*
 * Numbers the upgrade panel's operations, which SAFishpondUpgradePanelEventData reports as ints.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public enum EEX_FishpondUpgradePanelOperate
{
    None = 0,
    Upgrade = 1,
    Close = 2,
    Add = 3,
}
