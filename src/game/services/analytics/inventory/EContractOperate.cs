/*
 * Lists contract actions, stored by number in SAContractEventData.contract_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public enum EContractOperate
{
    None = 0,
    Open = 1,
    Contract = 2,
}
