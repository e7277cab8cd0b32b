/*
 * Numbers the steps of the flying box, logged as fly_box_status.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EEX_FlyBoxStatus
{
    None = 0,
    Show = 1,
    Click = 2,
    Ads = 3,
    Cancle = 4,
    Reward = 5,
}
