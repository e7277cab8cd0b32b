/*
 * Reports one step of a summon that may involve an advert, with the summon's type and the shop
 * level.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public sealed class SAAdvtSummonEventData : SAEventDataBase
{
    public int shop_extract_type_id;
    public int shop_lv;
    public int summon_step;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.AdvtSummon;

    public void SerOtherData(ESummonType typeId, int lv, EEX_SummonStep step)
    {
        shop_extract_type_id = (int)typeId;
        shop_lv = lv;
        // With is_disable_ad set, ClickWatchAdv (2) is reported as ClickNoAdv (1); other steps
        // pass unchanged. The flag is read here, so it must be current before this call.
        summon_step = (int)(step == EEX_SummonStep.ClickWatchAdv && is_disable_ad ? EEX_SummonStep.ClickNoAdv : step);
    }

    public override void Reset()
    {
        base.Reset();
        shop_extract_type_id = shop_lv = summon_step = 0;
    }
}
