/*
 * Tells a clicked opening from an automatic one in SABattlePassShopEventData.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

public enum EEX_OpenType
{
    None = 0,
    Click = 1,
    Auto = 2,
}
