/*
 * Tells how an advertisement ended; the number is logged as ads_result.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EAdsResult
{
    None = 0,
    Complete = 1,
    EarlyClose = 2,
}
