/*
 * Lists relic steps, which SARelicEventData.SetOtherData converts to relic_step numbers.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EEX_RelicStep
{
    None = 0,
    Open = 1,
    Intensify = 2,
    Wear = 3,
}
