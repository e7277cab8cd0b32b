/*
 * Reports which shop page was shown and by which path it was reached.
 */
namespace Tidemarch.Game.Services.Analytics.Shop;

public sealed class SAShopShowEventData : SAEventDataBase
{
    public int show_path;
    public int show_page;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.ShopShow;

    public void SerOtherData(EEX_ShopShowPage showPage, int showPath)
    {
        show_path = showPath;
        // The enum's own number is reported, so Package gives 3.
        show_page = (int)showPage;
    }

    public override void Reset()
    {
        base.Reset();
        show_path = show_page = 0;
    }
}
