/*
 * Tells which handbook an entry belongs to, stored as SAHandbookEventData.handbook_type.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EEX_HandbookType
{
    None = 0,
    Equip = 1,
    Skill = 2,
    Mate = 3,
}
