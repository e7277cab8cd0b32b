/*
 * Lists high guide actions, stored as SATidemarchHighGuideEventData.tg_operate.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public enum EEX_TG_Operate
{
    None = 0,
    HighGuide = 1,
    Buy = 2,
    Cancle = 3,
    Success = 4,
}
