/*
 * Lists the configured day gifts under the free diamonds. On show it fills the diamond cell,
 * applies the taken state from isTodayAcReward, then clones one row per gift and scrolls to the
 * current one. Taking the diamonds is left to the base class.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

/// <summary>A gift for every day on which something was bought.</summary>
public sealed partial class UI_SpecialOffer_AcDayGift : FreeDiamondTab
{
    private AcDayGift_Item giftItem = null!;
    private ScrollView scrollRect = null!;

    public override EUIPageType PageType => EUIPageType.UI_SpecialOffer_AcDayGift;

    protected override bool IsTakenToday { get => Data.isTodayAcReward; set => Data.isTodayAcReward = value; }

    protected override void OnShow()
    {
        SetOneDayRewardContent();
        RefreshUI();
    }

    private static void OnTipBtnClick() => UIModule.Instance.ShowHelpTips(GameDataModuleUtil.TranslateText(TextId.DayGiftsHelp));

    private void SetOneDayRewardContent() => ShowFreeDiamonds(ClickAcDiamond);

    private void ClickAcDiamond() => TakeFreeDiamonds();

    private void RefreshUI()
    {
        RefreshFreeDiamond();
        UiRect? latest = null;
        foreach (var gift in GameData.Tables.TBAccumulatRechargeConfig.DataList)
        {
            var row = giftItem.Instantiate(giftItem.Transform.Parent);
            row.Object.Name = $"Gift{gift.Id}";
            row.Object.SetActive(true);
            row.SetContent(gift);
            // The current row is the one whose id equals the day count: with AcDayCount 3, Gift3
            // is brought into view. A count that matches no id leaves latest null and the scroll
            // untouched.
            if (gift.Id == Data.AcDayCount)
                latest = row.Rect;
        }
        if (latest is not null)
            scrollRect.KeepChildInScrollViewPort(latest);
    }
}
