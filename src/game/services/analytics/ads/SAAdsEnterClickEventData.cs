/*
 * Records what a click on an advertisement entry led to. The instance is reused, so a field set in
 * SetOtherData must be cleared in Reset too.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SAAdsEnterClickEventData : SAEventDataBase
{
    public int ads_source_id;
    public int ads_click_result;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.AdsEnterClick;

    public void SetOtherData(EAdsTrigger adsTrigger, EAdsState adsState)
    {
        ads_source_id = (int)adsTrigger;
        ads_click_result = (int)adsState;
    }

    public override void Reset()
    {
        base.Reset();
        ads_source_id = ads_click_result = 0;
    }
}
