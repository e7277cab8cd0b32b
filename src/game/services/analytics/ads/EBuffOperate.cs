/*
 * Numbers the buff actions: 1 to 3 watched, 4 to 6 free.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EBuffOperate
{
    Open = 0,
    WatchAdBuff1 = 1,
    WatchAdBuff2 = 2,
    WatchAdBuff3 = 3,
    FreeAdBuff1 = 4,
    FreeAdBuff2 = 5,
    FreeAdBuff3 = 6,
}
