/*
 * Lists privilege card actions, which the card events store as pc_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public enum EEX_PC_Operate
{
    None = 0,
    Open = 1,
    Close = 2,
    Buy = 3,
    Cancel = 4,
    Success = 5,
    Receive = 6,
}
