/*
 * Lists ways of entering a dungeon, chosen within SACopyEventData.SetOtherData.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public enum ECopyEnterState
{
    None = 0,
    Key = 1,
    Ads = 2,
    UnAds = 3,
}
