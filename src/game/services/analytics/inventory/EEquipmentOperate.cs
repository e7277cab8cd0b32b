/*
 * Lists ring and necklace actions, stored by number in SAEquipmentEventData.equipment_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EEquipmentOperate
{
    None = 0,
    Open = 1,
    OpenRing = 2,
    OpenNecklace = 3,
    Summon = 4,
    Equip = 5,
    Intensify = 6,
    BatchIntensify = 7,
}
