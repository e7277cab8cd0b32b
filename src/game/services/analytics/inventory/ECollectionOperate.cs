/*
 * Lists collection actions; SACollectionEventData reports the chosen one by number.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum ECollectionOperate
{
    None = 0,
    Open = 1,
    HandBook = 2,
    Discover = 3,
    Equip = 4,
    Intensify = 5,
}
