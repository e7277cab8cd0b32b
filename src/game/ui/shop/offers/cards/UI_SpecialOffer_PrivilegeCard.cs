/*
 * Shows the card named by curCardType in SpecialOfferSystem and lets the player buy it or claim
 * its daily reward. UpdateView redraws the whole page from that choice and the saved status, and
 * it runs on opening, after a switch or a claim, and on the events for a purchase or an expired
 * card. It also leaves the pack, the card id and the unpacked rewards in fields, which the button
 * handlers then use. Handlers therefore act on the card that was drawn last.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Cards;

/// <summary>The privilege cards, one at a time: what it gives, and the button that buys it or claims its daily reward.</summary>
public sealed partial class UI_SpecialOffer_PrivilegeCard : UIPageBase
{
    /// <summary>
    /// A fixed text that is struck through and shown for the exclusive card alone, whereas the
    /// price to pay comes from the pack's row.
    /// </summary>
    private const string ReferencePrice = "$19.99";

    private readonly List<SceneObject> m_titleSelectImgs = [];
    private OtherCard otherCard = null!;
    private DailyCard dailyCard = null!;
    private GridView GridView_DailyReward = null!;
    private RewardBar Prefab_RewardBar = null!;
    private SceneObject BuyCardButton = null!;
    private SceneObject GetRewardButton = null!;
    private SceneObject OriPrice_Txt = null!;
    private Label Cost_Txt = null!;
    private SceneObject GetRewardSelect_Img = null!;
    private Label GetReward_Txt = null!;
    private GiftPackConfig? packConfig;
    private List<RewardItem> m_RewardItems = [];
    private int m_Id;

    public override EUIPageType PageType => EUIPageType.UI_SpecialOffer_PrivilegeCard;

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    protected override void OnOpen()
    {
        SAUtils.EX_ExclusiveCardReport(EEX_PC_Operate.Open);
        UpdateView();
    }

    protected override void OnShow()
    {
        GameEvents.BuyPrivilegeCard.Listen(WhileShown, UpdateView);
        GameEvents.OnCardOver.Listen(WhileShown, UpdateView);
    }

    protected override void OnHide()
    {
        // The next visit starts on the exclusive card again unless another is chosen first.
        Offers.curCardType = EPrivilegeCard.ExclusiveCard;
        otherCard.StopUpdateTimeCoroutine();
    }

    private void UpdateView()
    {
        // SetContent may start a new countdown, and without this stop two routines would write to
        // the same label.
        otherCard.StopUpdateTimeCoroutine();
        var type = Offers.curCardType;
        // The enum value is used as the row index here and as an offset from the first card's pack
        // id below, so both tables must keep the order of the enum.
        var card = GameData.Tables.TBCardAttributeConfig.DataList[(int)type];
        packConfig = GameData.Tables.TBGiftPackConfig.GetById(GiftPackId.FirstCard + (int)type);
        m_Id = card.Id;
        bool isFree = type == EPrivilegeCard.WelfareCard;
        // The welfare card counts as owned without a purchase, so it goes straight to the claim
        // button.
        bool owned = isFree || Offers.GetBuyCardStatus(m_Id);
        bool claimed = Offers.GetDailyRewardStatus(m_Id);

        foreach (var (index, mark) in m_titleSelectImgs.Index())
            mark.SetActive(index == (int)type);
        dailyCard.Object.SetActive(isFree);
        otherCard.Object.SetActive(!isFree);
        if (isFree)
            dailyCard.SetContent();
        else
            otherCard.SetContent(card, owned);

        // The grid makes only one cell a frame, so what a claim grants must not wait for it.
        var rewards = card.DailyReward.Zip(card.RewardQuantity, (id, count) => (Id: id, Count: count)).ToList();
        // Unpack may turn one listed reward into several items. The grid shows the rewards as
        // listed, while a claim grants this unpacked list.
        m_RewardItems = [.. rewards.SelectMany(reward => EventRewards.Unpack(reward.Id, reward.Count))];
        GridView_DailyReward.InitGridView(Prefab_RewardBar, rewards, (reward, cell) => cell.SetContent(reward.Id, reward.Count));

        BuyCardButton.SetActive(!owned);
        GetRewardButton.SetActive(owned);
        OriPrice_Txt.SetActive(type == EPrivilegeCard.ExclusiveCard);
        // A card without a pack row has an empty price, and OnBuyBtnClick then does nothing.
        Cost_Txt.Text = packConfig is null ? "" : Price.Text(packConfig.ConsumeValue);
        GetRewardSelect_Img.SetActive(claimed);
        GetReward_Txt.Text = GameDataModuleUtil.TranslateText(claimed ? TextId.AlreadyClaimed : TextId.CanClaim);
    }

    private void OnTitle_1_BtnClick() => SwitchCard(EPrivilegeCard.ExclusiveCard);

    private void OnTitle_2_BtnClick() => SwitchCard(EPrivilegeCard.MonthCard);

    private void OnTitle_3_BtnClick() => SwitchCard(EPrivilegeCard.WeekCard);

    private void OnTitle_4_BtnClick() => SwitchCard(EPrivilegeCard.WelfareCard);

    private void SwitchCard(EPrivilegeCard card)
    {
        if (card == Offers.curCardType)
            return;
        // The reports are not told which card they concern, so Close is sent while the old card is
        // still the current one and Open after the change.
        Offers.SaExportCard(EEX_PC_Operate.Close);
        Offers.curCardType = card;
        Offers.SaExportCard(EEX_PC_Operate.Open);
        UpdateView();
    }

    private void OnGetRewardBtnClick()
    {
        // The button remains in place after a claim, under its grey picture, so a second click the
        // same day ends here.
        if (Offers.GetDailyRewardStatus(m_Id))
            return;
        Offers.SaExportCard(EEX_PC_Operate.Receive);
        EventRewards.Grant(m_RewardItems, EVCChangeType.PrivilegeCard, (int)Offers.curCardType);
        Offers.SetDailyRewardStatus(m_Id);
        // Redraws the button as claimed.
        UpdateView();
    }

    /// <summary>
    /// Only starts the payment. The page changes when BuyPrivilegeCard is raised and UpdateView
    /// finds the card owned.
    /// </summary>
    private void OnBuyBtnClick()
    {
        if (packConfig is null)
            return;
        Offers.SaExportCard(EEX_PC_Operate.Buy);
        ShopSystem.Instance.PayForGreatValuePackage(packConfig.Id);
    }
}
