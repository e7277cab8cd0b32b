/*
 * Runs the page for the time played today. OnFrame polls the index of the next reward: a change
 * redraws the whole page and refreshes the red point, while other frames touch only the countdown.
 * UpdateView also runs when the page is shown and on the GetSevenDayReward event. Claiming
 * everything goes through RewardDisplayBar.Grant, as a single card's claim does.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

/// <summary>The rewards for the time played today, and a countdown to the next.</summary>
public sealed partial class UI_SevenDayRewardOnline : UIPageBase, IFrameStep
{
    /// <summary>
    /// Means no next reward, no countdown written yet, or no value in a report.
    /// </summary>
    private const int None = -1;

    // How analytics tells the two ways of claiming apart.
    private const int ClaimedAll = 2;

    private readonly List<RewardDisplayBar> rewardDisplayBars = [];
    private Label ActicityDay_Text = null!;
    private Label CountDown_Text = null!;
    private Label GetReward_Text = null!;
    private SceneObject ReceiveButton = null!;
    private SceneObject CountDownShowBg = null!;
    private int m_CurIndex = None;
    private int m_shownSeconds = None;

    public override EUIPageType PageType => EUIPageType.SevenDayRewardOnline;

    private static SevenDayRewardOnlineSystem Online => SevenDayRewardOnlineSystem.Instance;

    private static IReadOnlyList<SevenDayOnlineItemConfig> Rows => GameData.Tables.TBSevenDayOnlineItemConfig.DataList;

    public void OnFrame()
    {
        int next = Online.GetNextRewardIndex();
        if (next != m_CurIndex)
        {
            m_CurIndex = next;
            UpdateView();
            Online.SetRedPointState();
        }

        // Without a next reward there is no row to count down to, and None would be out of range
        // as an index.
        if (next != None)
            ShowCountDown((int)(Rows[next].Time - Online.curTime));
    }

    public void UpdateView()
    {
        int day = GameData.Player.commonData.data.PlayerOnlineDay;
        var state = Online.IsCanGetReward();
        ActicityDay_Text.Text = GameDataModuleUtil.FormatText(TextId.OnlineDay, day);
        ReceiveButton.SetActive(state == EOnlineRewardState.Claimable);
        CountDownShowBg.SetActive(state == EOnlineRewardState.Waiting);
        GetReward_Text.Object.SetActive(state == EOnlineRewardState.AllClaimed);
        // Days count from 1 and the list from 0, so day 1 reads entry 0.
        if (state == EOnlineRewardState.AllClaimed)
            GetReward_Text.Text = GameDataModuleUtil.TranslateText(Online.sevenDaysTextConfig[day - 1].TextId);
        foreach (var (index, bar) in rewardDisplayBars.Index())
            bar.UpdateRewardDisplayerBarView(Rows[index], index);
    }

    public void OnReceiveButtonClick()
    {
        var (rewards, indexes) = Online.GetAllRewardItem();
        // Besides skipping an empty grant, this protects rewards[^1] below, which throws on an
        // empty list.
        if (rewards.Count == 0)
            return;
        RewardDisplayBar.Grant(rewards, indexes, ClaimedAll);
        // One report covers the whole claim: the id is that of the last reward, the count is the
        // sum over the list, so counts of 10 and 20 are sent as 30.
        SAUtils.EX_SevenDayOnlineReport(
            m_CurIndex, rewards[^1].id, rewards.Sum(reward => (int)reward.Count), EEX_SevenDayOnlineRewardState.AllRewarded);
    }

    /// <summary>The shop's opening closes this page.</summary>
    public void OnCallButtonClick()
    {
        UIModule.Instance.MainPageHyperlink(EHyperlink.Summon);
        SAUtils.EX_SevenDayOnlineReport(m_CurIndex, None, None, EEX_SevenDayOnlineRewardState.GoToSummon);
    }

    public void OnCloseButtonClick() => CloseSelf();

    protected override void OnShow()
    {
        GameEvents.GetSevenDayReward.Listen(WhileShown, UpdateView);
        UpdateView();
    }

    private void ShowCountDown(int seconds)
    {
        // OnFrame calls this every frame, but the text changes only with the whole second: 59.8
        // and 59.2 both arrive as 59.
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        CountDown_Text.Text = seconds < 1 ? GameDataModuleUtil.FormatText(TextId.Seconds, 0) : TimeUtil.SecondToStringV2(seconds);
    }
}
