/*
 * Shows one gift pack and starts its purchase. OnOpen looks up the pack by id and keeps it in
 * config, which OnShow, RefreshView and the pay button all read. The pay button only makes the
 * request; the page closes when GreatValuePackageBuy arrives, through a listener held from
 * OnEnable to OnDisable.
 */
namespace Tidemarch.Game.UI.Shop.Packs;

/// <summary>Offers one gift pack. Opened with the pack's id; the purchase of any pack closes it.</summary>
public sealed partial class UI_CreatValuePackage : UIPageBase<int>
{
    private readonly Listeners m_listeners = new();

    private Label txtTitle = null!;
    private Label txtPay = null!;
    private Label txtGreatValue = null!;
    private Image imgBG = null!;
    private Image imgIcon = null!;
    private BaseIconItem displayItem1 = null!;
    private BaseIconItem displayItem2 = null!;
    private SceneObject m_twoDisplayRoot = null!;
    private SceneObject m_moreDisplayRoot = null!;
    private GridView m_gridView = null!;
    private BaseIconItem baseIconItemPref = null!;
    private GiftPackConfig config = null!;

    public override EUIPageType PageType => EUIPageType.GreatValuePackage;

    /// <summary>
    /// Reads config, so it may be called only after OnOpen has found a pack.
    /// </summary>
    public void RefreshView() => txtPay.Text = GameData.Player.shopData.data.GreatValuePackageHasBuy.Contains(config.Id)
        ? GameDataModuleUtil.TranslateText(TextId.Bought)
        : Price.Text(config.ConsumeValue);

    public void OnClickPayForPackage()
    {
        Log.Info($"Pay For Package:{config.Id}");
        ShopSystem.Instance.PayForGreatValuePackage(config.Id);
    }

    public void OnClickEmpty() => CloseSelf();

    protected override void OnOpen(int packageId)
    {
        if (GameData.Tables.TBGiftPackConfig.GetById(packageId) is { } pack)
        {
            config = pack;
            return;
        }

        // Reached when the id has no row in the table; config is not changed.
        Log.Error("Error");
        CloseSelf();
    }

    protected override void OnShow()
    {
        ChangeImage(imgBG, config.Background);
        ChangeImage(imgIcon, config.Res);
        txtTitle.Text = GameDataModuleUtil.TranslateText(config.Name);
        txtGreatValue.Text = Price.Worth(config);
        RefreshView();
        ShowItems(RewardItem.ListOf(config.ItemType, config.ItemQuantity));
        // Runs with each showing, so another pack given to the open page is reported too.
        SAUtils.EX_PayPackShowEventReport(config.Id, PageOpenType, config.ConsumeValue, config.Id);
    }

    // Not with the showing, which is repeated when the open page is given another pack.
    protected override void OnEnable() => GameEvents.GreatValuePackageBuy.Listen(m_listeners, OnProductBuy);

    /// <summary>
    /// Undoes OnEnable, so a page that is enabled again does not end up listening twice.
    /// </summary>
    protected override void OnDisable() => m_listeners.RemoveAll();

    private static void ChangeImage(Image image, string imgName)
    {
        // An empty name keeps the current picture, and a picture already shown is not set again.
        // An image without a sprite compares as different, so its first picture is set.
        if (imgName != "" && image.Sprite?.Name != imgName)
            ItemUtil.SetImageSpriteByName(image, imgName);
    }

    private static void SetIconItemByData(RewardItem reward, BaseIconItem cell)
    {
        var item = GameData.Tables.TBItemConfig.Get(reward.id);
        cell.SetIcon(item.Icon, item.Quality);
        // A count of 5 reads X5, while a single item shows its name instead.
        cell.SetDownText(reward.Count > 1 ? $"X{reward.Count}" : GameDataModuleUtil.TranslateText(item.NameId));
    }

    private void ShowItems(List<RewardItem> items)
    {
        // One or two rewards use the large cells. None, or three and more, go to the grid, so
        // items[0] below is read only when it exists.
        bool areFew = items.Count is 1 or 2;
        m_twoDisplayRoot.SetActive(areFew);
        m_moreDisplayRoot.SetActive(!areFew);
        if (!areFew)
        {
            m_gridView.InitGridView(baseIconItemPref, items, SetIconItemByData);
            return;
        }

        SetIconItemByData(items[0], displayItem1);
        // Set for both counts because the page can be shown again with another pack: a single
        // reward after a pair must hide the second cell.
        displayItem2.Object.SetActive(items.Count == 2);
        if (items.Count == 2)
            SetIconItemByData(items[1], displayItem2);
    }

    private void OnProductBuy(int productId) => CloseSelf();
}
