/*
 * Shows the free diamonds, the daily packs and the time left until the daily refresh. OnShow
 * starts listening for purchases, builds a row per pack id and collects the rows in Gifts. A
 * purchase then passes its id to all of those rows, so that each can work out its own state.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

/// <summary>The three packs that can each be bought once a day.</summary>
public sealed partial class UI_SpecialOffer_DailySpecialOffer : FreeDiamondTab, IFrameStep
{
    private readonly List<LimitedGift_Item> Gifts = [];
    private Label TimeText = null!;
    private LimitedGift_Item giftItem = null!;
    /// <summary>
    /// Differs from any countdown of zero or more, so the first OnFrame writes the label.
    /// </summary>
    private long m_secondsShown = -1;

    public override EUIPageType PageType => EUIPageType.UI_SpecialOffer_DailySpecialOffer;

    protected override bool IsTakenToday { get => Data.isFreeRewardGet; set => Data.isFreeRewardGet = value; }

    public void OnFrame()
    {
        long seconds = TimeUtil.GetSecondsToTargetTime(GameData.Tables.TBGlobalConfig.DailyRewardRefreshDate);
        // Skips the formatting on frames within the same second; the assignment inside the call
        // remembers what is shown.
        if (seconds != m_secondsShown)
            TimeText.Text = TimeUtil.SecondToStringV2(m_secondsShown = seconds);
    }

    protected override void OnShow()
    {
        GameEvents.GreatValuePackageBuy.Listen(WhileShown, UpdateLimitStatus);
        SetFreeDiamondContent();
        RefreshUI();
        OnFrame();
    }

    private static void OnTipBtnClick() =>
        UIModule.Instance.ShowHelpTips(GameDataModuleUtil.TranslateText(TextId.DailyOffersHelp));

    private void SetFreeDiamondContent() => ShowFreeDiamonds(ClickFreeDiamond);

    private void ClickFreeDiamond() => TakeFreeDiamonds();

    private void RefreshUI()
    {
        RefreshFreeDiamond();
        for (int id = GiftPackId.FirstDailyOffer; id <= GiftPackId.LastDailyOffer; id++)
        {
            // The first id without a table row ends the list, so daily packs need consecutive ids.
            if (GameData.Tables.TBGiftPackConfig.GetById(id) is not { } pack)
                break;
            var row = giftItem.Instantiate(giftItem.Transform.Parent);
            row.Object.Name = $"Pack{id}";
            row.Object.SetActive(true);
            row.SetContent(pack);
            Gifts.Add(row);
        }
    }

    /// <summary>
    /// A row with a different id finds no match and falls back to the save.
    /// </summary>
    private void UpdateLimitStatus(int packId) => Gifts.ForEach(row => row.UpdateStatus(packId));
}
