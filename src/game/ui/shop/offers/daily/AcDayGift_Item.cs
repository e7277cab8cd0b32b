/*
 * Shows one day gift and handles its button, which claims the gift or leads to the daily offers
 * while the gift is still out of reach. The state is not stored: BtnStatus works it out from the
 * saved data each time, and UpdateStatus redraws the row from it. SetContent must run first, since
 * everything else reads cfg.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

/// <summary>The gift for a number of days with a purchase.</summary>
public sealed partial class AcDayGift_Item : Component, IView
{
    private CanClickIconItem Item = null!;
    private Image m_medal = null!;
    private Label m_day = null!;
    private Label m_name = null!;
    private Label Desc = null!;
    private Label BtnText = null!;
    private Button PurchaseBtn = null!;
    private Image m_buttonFace = null!;
    private RedPointTree RedPoint = null!;
    private Sprite? NormalStatus;
    private Sprite? RewardStatus;
    private AccumulatRechargeConfig cfg = null!;

    private static SpecialOfferData Data => GameData.Player.specialOfferData.data;

    /// <summary>
    /// The gift's id is also the number of days it needs. With a count of 2, gift 3 is in progress;
    /// at 3 it becomes claimable, until its id is in the list of claimed gifts.
    /// </summary>
    private EClaimState BtnStatus =>
        Data.AcDayCount < cfg.Id ? EClaimState.InProgress
        : Data.GetAcDayList.Contains(cfg.Id) ? EClaimState.Claimed
        : EClaimState.Claimable;

    public void SetContent(AccumulatRechargeConfig gift)
    {
        // Set before UpdateStatus, which reads it through BtnStatus.
        cfg = gift;
        UpdateStatus();
        m_day.Text = $"{gift.Id}";
        m_name.Text = GameDataModuleUtil.TranslateText(gift.Name);
        ShopParts.ShowGoods(new RewardItem(gift.ItemType, gift.ItemQuantity), Item);
        RedPoint.Rebind(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.AcReward, gift.Id);
    }

    private void UpdateStatus()
    {
        var status = BtnStatus;
        bool reached = status != EClaimState.InProgress;
        m_medal.Greyed = !reached;
        // The button also works while the gift is in progress, because it then leads to the daily
        // offers.
        PurchaseBtn.Interactable = status != EClaimState.Claimed;
        m_buttonFace.Sprite = status == EClaimState.Claimable ? RewardStatus : NormalStatus;
        Desc.Text = GameDataModuleUtil.TranslateText(reached ? TextId.DayGiftReached : TextId.DayGiftAhead);
        BtnText.Text = GameDataModuleUtil.TranslateText(
            !reached ? TextId.DayGiftGo : status == EClaimState.Claimed ? TextId.AlreadyClaimed : TextId.ClaimDayGift);
    }

    private void OnBtnClick()
    {
        if (BtnStatus == EClaimState.InProgress)
        {
            SpecialOfferSystem.Instance.CurspecialOfferType = ESpecialOfferType.DailySpecialOffer;
            // The host page listens to this event and, finding that the chosen tab has changed,
            // opens the daily offers.
            GameEvents.OnTgTitleChange.BroadCast();
        }
        else if (BtnStatus == EClaimState.Claimable)
        {
            EventRewards.GrantCurrency(cfg.ItemType, cfg.ItemQuantity);
            Data.GetAcDayList.Add(cfg.Id);
            GameData.Player.specialOfferData.SetDirty();
            // Must follow the entry in the claimed list, or the row would still be drawn as
            // claimable.
            UpdateStatus();
            new RedDots(EnumRedPointKey.SpecialOffer_Enter).Set(EnumRedPointKey.AcReward, cfg.Id, shown: false);
        }
    }
}
