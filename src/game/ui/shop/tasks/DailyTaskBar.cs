namespace Tidemarch.Game.UI.Shop.Tasks;

/// <summary>One daily task with its progress, its reward and the button that claims it.</summary>
public sealed partial class DailyTaskBar : Component, IView
{
    // A row's CompleteType, and how analytics tells the two kinds of claim apart.
    private const int PlainClaim = 1;
    private const int AdClaim = 2;

    private const int FlyingIcons = 5;
    private const int FlyingSpread = 3;

    /// <summary>Where a claimed reward's icons fly.</summary>
    public UiRect FlowTo = null!;

    private Label DescText = null!;
    private Slider ProgressBar = null!;
    private SceneObject CompleteMarkObj = null!;
    private SceneObject m_highlight = null!;
    private KestroButton NormalClaimButton = null!;
    private KestroButton AdClaimButton = null!;
    private CurrencyItem CurrencyItemUI = null!;
    private RedPointTree RedPointTree = null!;
    private RuntimeDailyTaskInfo RuntimeInfo = null!;

    public void RefreshView(RuntimeDailyTaskInfo task)
    {
        RuntimeInfo = task;
        var row = task.tableCfg;
        DescText.Text = GameDataModuleUtil.FormatText(row.DesId, task.CurrentProgress, task.TargetProgress);
        ProgressBar.Value = task.IsRewarded() ? 1 : (float)task.CurrentProgress / task.TargetProgress;
        CompleteMarkObj.SetActive(task.IsComplete || task.IsRewarded());
        m_highlight.SetActive(task.IsClaimable);
        CurrencyItemUI.RefreshView(row.ItemType, row.ItemQuantity);
        RedPointTree.Rebind(EnumRedPointKey.DailyTask, EnumRedPointKey.DailyTask_List, row.Id);

        var (shown, hidden) =
            row.CompleteType == PlainClaim ? (NormalClaimButton, AdClaimButton) : (AdClaimButton, NormalClaimButton);
        hidden.Object.SetActive(false);
        shown.Object.SetActive(true);
        shown.interactable = task.IsClaimable;
        shown.ChangeButtonState((int)task.ClaimState);
    }

    public void OnNormalClaimClick() => Claim(RuntimeInfo, ETaskProgress.NormalGetReward, PlainClaim);

    public void OnADClaimClick()
    {
        // The list may be sorted anew while the advertisement plays, and this bar then shows another task.
        var task = RuntimeInfo;
        WXAdModule.Instance.ShowWXRewardAd(
            AdRewardCallback, "日常广告", WXAdNameDefines.Reward_6_60, EAdsTrigger.DailyTask_Ads);

        void AdRewardCallback(bool isEnded)
        {
            if (isEnded)
                Claim(task, ETaskProgress.AdsGetReward, AdClaim);
        }
    }

    private void Claim(RuntimeDailyTaskInfo task, ETaskProgress report, int finishType)
    {
        if (!task.IsClaimable)
            return;
        var row = task.tableCfg;
        SAUtils.EX_DailyTasksReport(row.Id, report, row.ItemQuantity);
        TaskSystem.Instance.FinishDailyTask(task, finishType);
        SoundModule.Instance.PlayOneShot(SoundId.Coin);

        // The icons belong to the page: the list would clip them.
        if (this.Exists() && Object.GetInParents<UIPageBase>() is { } page)
        {
            UIModule.Instance.ItemFlow(page.Transform, GameData.Tables.TBItemConfig.Get(row.ItemType).Icon, FlyingIcons,
                FlyingSpread, CurrencyItemUI.Transform.Position, FlowTo.Position);
        }
    }
}
