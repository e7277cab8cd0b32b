/*
 * Lists handbook item states, cast to int by SAHandbookEventData.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EEX_HandbookItemState
{
    None = 0,
    Unlock = 1,
    CanIntensify = 2,
    FinishIntensify = 3,
}
