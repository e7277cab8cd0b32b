/*
 * Records how an advertisement ended, whether it gave a reward and how long it took. SetOtherData
 * adds these to the base snapshot, after Reset has cleared the reused instance.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SAAdsResultEventData : SAEventDataBase
{
    public int ads_source_id;
    public int ads_result;
    public int ads_platform;
    public int ads_income;
    public int ecpm;
    public bool ads_reward_status;
    public int ads_occupy_time;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.AdsResult;

    public void SetOtherData(EAdsTrigger adsTrigger, EAdsResult result, bool hasReward, int AdsTime)
    {
        ads_source_id = (int)adsTrigger;
        ads_result = (int)result;
        ads_reward_status = hasReward;
        // Goes out in the unit that the caller measured in; nothing is converted here.
        ads_occupy_time = AdsTime;
    }

    public override void Reset()
    {
        base.Reset();
        ads_source_id = ads_result = ads_platform = ads_income = ecpm = ads_occupy_time = 0;
        ads_reward_status = false;
    }
}
