/*
 * Describes a pay pack being shown or hidden, from values that the caller supplies in one call.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public sealed class SAPayPackShowEventData : SAEventDataBase
{
    public int pack_id;
    public int pack_show;
    public float pack_price;
    public int pack_itemid;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.PayPackShow;

    public void SetOtherData(int packId, EUIPageOpenType packShow, float price, int itemId)
    {
        pack_id = packId;
        // Shifted by one, as in SAUIOpenEventData: an open type numbered 0 becomes 1, so the two
        // events' numbers stay comparable.
        pack_show = (int)packShow + 1;
        pack_price = price;
        pack_itemid = itemId;
    }

    public override void Reset()
    {
        base.Reset();
        pack_id = pack_show = pack_itemid = 0;
        pack_price = 0;
    }
}
