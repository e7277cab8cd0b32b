/*
 * Runs the launch celebration page, from the day tabs and their task list to the progress bar and
 * the boxes above it. OnShow draws everything from the saved data; after that, events and tab
 * clicks redraw the parts that changed. m_CurIndex is the day on view, counted from 0, and both
 * the tabs and the task list follow it. The reward infos, the box cells and the padlocks are
 * parallel lists, matched by index. ShowRewardInfo must run before UnlockTaskProgress, which walks
 * the infos that it creates.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

using System.Diagnostics.CodeAnalysis;

/// <summary>The launch celebration: seven days of tasks, and a box for every ten that are claimed.</summary>
public sealed partial class UI_ServerLaunchReward : UIPageBase
{
    private const int BoxSubInfo = 1;

    private readonly List<SceneObject> lockObjs = [];
    private readonly List<ToggleWidget> toggles = [];
    private readonly List<RewardItemWidget> m_RewardItemWidgets = [];
    /// <summary>
    /// Replaced at each OnShow, while the cells and padlocks from the layout stay; entry i belongs
    /// to cell i and padlock i.
    /// </summary>
    private List<RewardInfo> m_RewardInfos = [];
    private Image taskProgress = null!;
    private Label remainDay = null!;
    private Label taskProgressText = null!;
    private GridView serverLaunchTaskBarList = null!;
    private ServerLaunchDailyTaskBar prefab_ServerLaunchTaskBar = null!;
    private int m_CurIndex;

    public override EUIPageType PageType => EUIPageType.ServerLaunchReward;

    private static ServerLaunchData Data => GameData.Player.serverLaunchData.data;

    private static ServerLaunchSystem Celebration => ServerLaunchSystem.Instance;

    public void OnCloseBtnClick() => CloseSelf();

    /// <summary>
    /// All three events end in TaskInfoChange. A claimed reward and a newly opened day first move
    /// m_CurIndex, whereas a task change keeps the day on view.
    /// </summary>
    protected override void OnOpen()
    {
        GameEvents.ServerLaunch_GetReward.Listen(WhileOpen, GetRewardHandle);
        GameEvents.ServerLaunch_TaskChange.Listen(WhileOpen, TaskInfoChange);
        GameEvents.ServerLaunch_UnlockNextDay.Listen(WhileOpen, UnlockNextDay);
    }

    protected override void OnShow()
    {
        ShowRewardInfo();
        UnlockTaskProgress();
        ShowTaskInfo();
    }

    protected override void OnClose()
    {
        UnbindRedPoint();
    }

    /// <summary>
    /// Finds the first row for the item and tests it in one step; the attribute lets callers use
    /// the row without a null check when the result is true.
    /// </summary>
    private static bool IsBoxReward(int itemId, [NotNullWhen(true)] out BoxConfig? box) =>
        (box = GameData.Tables.TBBoxConfig.DataList.FirstOrDefault(row => row.ItemType == itemId)) is not null;

    private static bool IsPremiumBoxReward(int itemId, [NotNullWhen(true)] out PremiumBoxConfig? box) =>
        (box = GameData.Tables.TBPremiumBoxConfig.DataList.FirstOrDefault(row => row.ItemType == itemId)) is not null;

    /// <summary>
    /// Turns a box's reward into the items to grant. An ordinary box is drawn through the summon
    /// code, a premium box gives the lists of its row, and an id found in neither table is granted
    /// as a plain item with its own count.
    /// </summary>
    private static List<RewardItem> GetRewardItems(RewardInfo info)
    {
        if (IsBoxReward(info.rewardId, out var box))
            return ShopAndSummonUtil.GetSummonResultAll(box.ItemQuantity);
        return IsPremiumBoxReward(info.rewardId, out var premium)
            ? RewardItem.ListOf(premium.ItemIdGroup, premium.ItemQuantityGroup)
            : [new RewardItem(info.rewardId, info.rewardCount)];
    }

    private static void OnGetAllRewardBtnClick() => Celebration.GetAllCompletedServerLaunchTaskReward();

    private void UnbindRedPoint()
    {
        // Rows without a red point are skipped.
        foreach (var row in serverLaunchTaskBarList.ElementInstances)
            row.Object.GetInChildren<RedPointTree>()?.Unbind();
    }

    private void ShowRewardInfo() => CreatRewardItem();

    // The states are set, not changed: a box that was unlocked earlier is not reported again.
    private void CreatRewardItem()
    {
        m_RewardInfos = [.. GameData.Tables.TBTotalMissionRewardConfig.DataList.Select((row, i) => new RewardInfo(i + 1, row))];
        foreach (var (i, info) in m_RewardInfos.Index())
        {
            info.rewardState = info.SavedState;
            m_RewardItemWidgets[i].SetConfig(info, i, OnGetRewardHandle);
        }
    }

    /// <summary>
    /// Reads the saved states, not rewardState, so that ChangeState can be called on a box while
    /// its info still holds the earlier state.
    /// </summary>
    private void UnlockTaskProgress()
    {
        var (claimed, all) = (Data.RewardedDailyTaskIds.Count, TaskSystem.Instance.ServerLaunchTaskAllCount);
        taskProgressText.Text = $"{claimed}/{all}";
        // The cast comes before the division, because two integers would give 0 until the last
        // task is claimed. With 10 of 70 claimed the bar fills to about 0.14.
        taskProgress.FillAmount = (float)claimed / all;
        foreach (var (info, padlock) in m_RewardInfos.Zip(lockObjs))
        {
            padlock.SetActive(info.SavedState == ERewaredState.None);
            if (info.SavedState == ERewaredState.CanReward)
                info.ChangeState(ERewaredState.CanReward);
        }
        remainDay.Text = GameDataModuleUtil.FormatText(
            TextId.LaunchDaysLeft,
            GameData.Tables.TBGlobalConfig.ServerLaunchActiveTime - Celebration.OpenDaysCount);
    }

    private void RefreshRewardItemState()
    {
        foreach (var (info, cell) in m_RewardInfos.Zip(m_RewardItemWidgets))
        {
            info.rewardState = info.SavedState;
            cell.RefreshItemState();
        }
    }

    private void RefreshRewardItemStateByIndex(int index) => m_RewardItemWidgets[index].RefreshItemState();

    private void ShowTaskInfo()
    {
        // The stored tab is used only above 0; otherwise the newest open day is shown. With three
        // days signed in that is index 2.
        m_CurIndex = Celebration.CurOpenTabIndex > 0 ? Celebration.CurOpenTabIndex : Data.AccumSigninDay - 1;
        ShowTabInfo();
        RefreshTaskInfo();
    }

    private void ShowTabInfo()
    {
        foreach (var (day, tab) in toggles.Index())
        {
            tab.InitToggle(day == m_CurIndex, day, OnToggleValueChange);
            // With three days signed in, indexes 0 to 2 are open and the later ones stay locked.
            tab.SetToggleState(day < Data.AccumSigninDay ? EToggleState.Active : EToggleState.UnActive);
        }
    }

    /// <summary>
    /// Select does not call back, so the caller has to refresh the task list itself. An index
    /// outside the tabs changes nothing.
    /// </summary>
    private void ChangeTabState() => toggles.ElementAtOrDefault(m_CurIndex)?.Select();

    /// <summary>
    /// Shows the tasks of m_CurIndex. If the day has no entry, the error is logged and both the old
    /// list and the stored tab remain, so only a day that could be shown is remembered.
    /// </summary>
    private void RefreshTaskInfo()
    {
        if (!TaskSystem.Instance.serverLaunchInfoDic.TryGetValue(m_CurIndex, out var tasks))
        {
            Log.Error($"[开服庆典活动] - 累计登录天数出错： index = {m_CurIndex}");
            return;
        }
        serverLaunchTaskBarList.InitGridView(prefab_ServerLaunchTaskBar, tasks, (task, row) => row.RefreshServerLaunchView(task));
        Celebration.CurOpenTabIndex = m_CurIndex;
    }

    private void OnToggleValueChange(int index)
    {
        m_CurIndex = index;
        RefreshTaskInfo();
    }

    private void GetRewardHandle(int tabIndex)
    {
        m_CurIndex = tabIndex;
        TaskInfoChange();
    }

    /// <summary>
    /// The number of signed-in days counts from 1 and the tabs from 0, hence the minus one.
    /// </summary>
    private void UnlockNextDay() => GetRewardHandle(Data.AccumSigninDay - 1);

    /// <summary>
    /// UnlockTaskProgress has to come before RefreshRewardItemState, which overwrites rewardState
    /// with the saved state; the other way round, ChangeState would no longer meet the old one.
    /// </summary>
    private void TaskInfoChange()
    {
        ChangeTabState();
        RefreshTaskInfo();
        UnlockTaskProgress();
        RefreshRewardItemState();
    }

    /// <summary>
    /// Called by a box cell with the index that SetConfig gave it. The cell is redrawn after the
    /// state has changed, and the items are worked out only when they are granted, after the claim
    /// is recorded.
    /// </summary>
    private void OnGetRewardHandle(int rewardIndex)
    {
        var info = m_RewardInfos[rewardIndex];
        // Recorded first: the grant can advance a task, and the refresh that follows reads the boxes from the save.
        Data.RewardItemIds.Add(info.rewardItemId);
        GameData.Player.serverLaunchData.SetDirty();
        info.ChangeState(ERewaredState.AlreayReward);
        RefreshRewardItemStateByIndex(rewardIndex);
        EventRewards.Grant(GetRewardItems(info), EVCChangeType.ServerLaunch, BoxSubInfo);
    }
}
