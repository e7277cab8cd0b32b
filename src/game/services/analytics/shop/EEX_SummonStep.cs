/*
 * Numbers the summon steps that SAAdvtSummonEventData reports as bare ints.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public enum EEX_SummonStep
{
    Cancel = 0,
    ClickNoAdv = 1,
    ClickWatchAdv = 2,
    Succeed = 3,
}
