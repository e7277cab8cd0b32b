/*
 * Numbers the shop's pages for SAShopShowEventData, which reports the bare number.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public enum EEX_ShopShowPage
{
    Summon = 1,
    Diamond = 2,
    Package = 3,
    DailyWeakly = 4,
}
