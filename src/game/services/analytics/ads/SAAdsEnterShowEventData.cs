/*
 * Records that an advertisement entry was shown and whether it was free. SetOtherData runs after
 * the base snapshot, and Reset before it.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SAAdsEnterShowEventData : SAEventDataBase
{
    public int ads_source_id;
    public bool ads_free;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.AdsEnterShow;

    public void SetOtherData(EAdsTrigger adsTrigger, bool isFree)
    {
        ads_source_id = (int)adsTrigger;
        ads_free = isFree;
    }

    public override void Reset()
    {
        base.Reset();
        ads_source_id = 0;
        ads_free = false;
    }
}
