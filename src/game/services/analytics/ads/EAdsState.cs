/*
 * Tells what a click on an advertisement led to, logged as ads_click_result.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EAdsState
{
    None = 0,
    Start = 1,
    UnAds = 2,
    AdsLoadFiled = 3,
}
