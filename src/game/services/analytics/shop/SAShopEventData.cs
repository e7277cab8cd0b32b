/*
 * Reports a summon in the shop: the caller gives its type, cost and size, and the running count
 * comes from the player's shop data.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public sealed class SAShopEventData : SAEventDataBase
{
    public int shop_typeid;
    public int shop_lv;
    public int shop_diamonds;
    public int shop_num;
    public int shop_summonNumber;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Shop;

    public void SetOtherData(ESummonType summonType, int lv, bool isAdWatch, int summonCost, int summonTimes)
    {
        shop_typeid = (int)summonType;
        shop_lv = lv;
        // A summon paid for by watching an advert is reported as costing 0, whatever cost was
        // passed.
        shop_diamonds = isAdWatch ? 0 : summonCost;
        shop_num = summonTimes;
        ShopData shop = Player.shopData.data;
        // Read at the time of the call, so it includes this summon only if the caller has already
        // counted it. Types without a counter give 0.
        shop_summonNumber = summonType switch
        {
            ESummonType.Equip => shop.SummonCount_Equip,
            ESummonType.Skill => shop.SummonCount_Skill,
            ESummonType.Mate => shop.SummonCount_Mate,
            _ => 0,
        };
    }

    public override void Reset()
    {
        base.Reset();
        shop_typeid = shop_lv = shop_diamonds = shop_num = shop_summonNumber = 0;
    }
}
