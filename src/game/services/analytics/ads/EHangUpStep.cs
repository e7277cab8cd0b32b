/*
 * Numbers the steps of collecting the hang-up reward, logged as hang_up_step.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EHangUpStep
{
    None = 0,
    Show = 1,
    Click = 2,
    NormalGet = 3,
    ConfirmNormalReward = 4,
    ExtraGet = 5,
    Ads = 6,
    UnAds = 7,
    ConfirmExtraReward = 8,
    Cancel = 9,
}
