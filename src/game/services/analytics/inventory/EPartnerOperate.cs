/*
 * Lists partner actions; SAPartnerEventData keeps the chosen number in partner_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EPartnerOperate
{
    None = 0,
    Open = 1,
    Summon = 2,
    BatchIntensify = 3,
    Equip = 4,
    UnEquip = 5,
    Intensify = 6,
}
