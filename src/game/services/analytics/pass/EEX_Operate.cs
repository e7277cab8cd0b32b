/*
 * Lists pass shop actions, stored as SABattlePassShopEventData.battlepass_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public enum EEX_Operate
{
    None = 0,
    Open = 1,
    ClickBuy = 2,
    Close = 3,
    BuySuccess = 4,
}
