/*
 * Sells the paid rewards of the current chapter. Offer opens the page, notes the way to it and
 * reports the visit; OnOpen looks up the pack by chapter index, and OnShow fills the dialog from
 * it. Buying and closing are reported as well, with the way that Offer stored last.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

/// <summary>Sells the paid guide of the chapter that is shown. The offers' system closes it once that is granted.</summary>
public sealed partial class UI_HighGuide : UIPageBase
{
    // The ways to this page, as they are reported.
    public const int FromHost = 1;
    public const int FromReward = 2;

    private const int Percent = 100;

    private readonly SpriteRequest m_bookRequest = new();
    private Image m_book = null!;
    private Label Title_Txt = null!;
    private Label Cost_Txt = null!;
    private Label Rebates_Txt = null!;
    private RewardBar Prefab_RewardBar = null!;
    private GridView HighGuide_GridView = null!;
    /// <summary>
    /// Null when the table has no pack for the chapter. OnShow then leaves out name, cost and book,
    /// and the buy button does nothing.
    /// </summary>
    private GiftPackConfig? packConfig;

    /// <summary>The pack that unlocks the chapter shown.</summary>
    public static GiftPackConfig? CurrentPack =>
        GameData.Tables.TBGiftPackConfig.GetById(GiftPackId.FirstHighGuide + Offers.CurTgTitleIndex);

    public override EUIPageType PageType => EUIPageType.UI_HighGuide;

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    /// <summary>Opens the page, and notes and reports the way to it.</summary>
    public static void Offer(int openWay)
    {
        UIModule.Instance.OpenPage(EUIPageType.UI_HighGuide).Forget();
        // Set before the report, which reads it back from the offers' system.
        Offers.HighGuideOpenWay = openWay;
        Report(EEX_TG_Operate.HighGuide);
    }

    /// <summary>
    /// Looked up once per opening, so the purchase uses the same pack that the dialog shows.
    /// </summary>
    protected override void OnOpen() => packConfig = CurrentPack;

    protected override void OnShow()
    {
        if (packConfig is not null)
        {
            Title_Txt.Text = GameDataModuleUtil.TranslateText(packConfig.Name);
            Cost_Txt.Text = Price.Text(packConfig.ConsumeValue);
            m_bookRequest.Load(this, packConfig.Res, sprite => m_book.Sprite = sprite);
        }
        // The rebate is kept as a translated text and must be a whole number in each language, or
        // the parse throws. A text of 8 is shown as 800% followed by the suffix.
        int rebate = int.Parse(GameDataModuleUtil.TranslateText(TextId.HighGuideRebate));
        Rebates_Txt.Text = $"{Percent * rebate}%{GameDataModuleUtil.TranslateText(TextId.HighGuideRebateSuffix)}";
        HighGuide_GridView.InitGridView(
            Prefab_RewardBar, Offers.GetCurTitleRewards(), (reward, cell) => cell.SetContent(reward.id, (int)reward.Count));
    }

    private static void Report(EEX_TG_Operate operate) => SAUtils.EX_TidemarchHighGuideEventReport(
        Offers.TidemarchGuideEnterWay, Offers.CurTgTitleIndex, Offers.HighGuideOpenWay, operate);

    private void OnCloseBtnClick()
    {
        CloseSelf();
        Report(EEX_TG_Operate.Cancle);
    }

    private void OnBugBtnClick()
    {
        if (packConfig is null)
            return;
        // Only asks for the payment; the page stays open until it is closed from elsewhere or by
        // the player.
        ShopSystem.Instance.PayForGreatValuePackage(packConfig.Id);
        Report(EEX_TG_Operate.Buy);
    }
}
