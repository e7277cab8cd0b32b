/*
 * Shows one row of the online-time rewards and lets the player claim it.
 * UpdateRewardDisplayerBarView stores the row and its index, on which the state properties, the
 * click and the reports depend, so it has to run before them. A click on a reached, unclaimed card
 * goes through Grant, which the page also uses to claim several rows at once. The click does not
 * redraw the card; that takes another update.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

/// <summary>One reward for time played: still to come, ready to claim, or claimed.</summary>
public sealed partial class RewardDisplayBar : Component, IView
{
    // How analytics tells the two ways of claiming apart.
    private const int ClaimedOne = 1;

    private SceneObject Select_Bg = null!;
    private Image Reward_Icon = null!;
    private Image Reward_Quality = null!;
    private SceneObject Funnel_Img = null!;
    private SceneObject Mask = null!;
    private Label RewardNum_Text = null!;
    private Label CountDown_Text = null!;
    private SevenDayOnlineItemConfig m_row = null!;
    private int m_curIndex;
    /// <summary>
    /// Kept from the last update, so that redrawing a card that is still claimable does not report
    /// it again.
    /// </summary>
    private bool m_wasClaimable;

    private static SevenDayRewardOnlineSystem Online => SevenDayRewardOnlineSystem.Instance;

    private bool IsReached => Online.IsCanGetReward(m_curIndex);

    private bool IsClaimed => GameData.Player.commonData.data.SevenDayOnlineIsGet[m_curIndex];

    /// <summary>Grants and shows the rewards of some rows, and marks those rows as claimed.</summary>
    public static void Grant(List<RewardItem> rewards, List<int> indexes, int subInfo)
    {
        GetRewardSys.Instance.GetReward(rewards, ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.RewardReceived),
            changeType: EVCChangeType.SevenDayOnline, subInfo: subInfo);
        // The indexes must belong to the same rows as the rewards, since nothing here compares the
        // two lists. The red point comes last, so that it is worked out with these rows already
        // marked.
        Online.OnRewardButtonClick(indexes);
        Online.SetRedPointState();
    }

    public void UpdateRewardDisplayerBarView(SevenDayOnlineItemConfig itemConfig, int curIndex)
    {
        (m_row, m_curIndex) = (itemConfig, curIndex);
        bool isClaimable = IsReached && !IsClaimed;
        if (isClaimable && !m_wasClaimable)
            Report(EEX_SevenDayOnlineRewardState.CanReward);
        m_wasClaimable = isClaimable;

        Select_Bg.SetActive(IsReached);
        Mask.SetActive(IsClaimed);
        Funnel_Img.SetActive(Online.GetNextRewardIndex() == curIndex);
        CountDown_Text.Object.SetActive(!IsClaimed);
        // The cast drops any part of a minute, so a row of 90 seconds reads as 1.
        CountDown_Text.Text = isClaimable
            ? RichText.Ready(GameDataModuleUtil.TranslateText(TextId.CanClaim))
            : GameDataModuleUtil.FormatText(TextId.WholeMinutes, (int)(m_row.Time / TimeSpan.SecondsPerMinute));
        RewardNum_Text.Text = m_row.Value.ToString();

        var item = GameData.Tables.TBItemConfig.Get(m_row.RewardId);
        ItemUtil.SetImageSpriteByName(Reward_Icon, item.Icon, isSetNativeSize: true);
        ItemUtil.SetImageSpriteByName(Reward_Quality, NameUtil.GetBgNameByQuality(item.Quality), isSetNativeSize: true);
    }

    public void OnGetRewardButtonClick()
    {
        // A card not yet reached only shows what its item is, and a claimed one ignores the click,
        // which keeps a second click from granting twice.
        if (!IsReached)
        {
            UIModule.Instance.ShowItemTips(m_row.RewardId);
        }
        else if (!IsClaimed)
        {
            Grant([new RewardItem(m_row.RewardId, m_row.Value)], [m_curIndex], ClaimedOne);
            Report(EEX_SevenDayOnlineRewardState.Rewarded);
        }
    }

    private void Report(EEX_SevenDayOnlineRewardState state) =>
        SAUtils.EX_SevenDayOnlineReport(m_curIndex, m_row.RewardId, m_row.Value, state);
}
