/*
 * Runs the battle pass page. Each showing subscribes UpdateView to the events that change the
 * pass, and UpdateView redraws the header and whichever list is visible. Tab clicks go through
 * SwitchTab, which swaps the parts and calls UpdateView, so a hidden list is filled when its tab
 * is opened. The level list ends with one extra row, which lives outside the grid's own rows and
 * is made on first use.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

/// <summary>The battle pass: its level, and a tab each for the levels' rewards and for the tasks that earn points.</summary>
public sealed partial class UI_Pass : UIPageBase
{
    /// <summary>
    /// An event that changes anything on this page has to be listed here, or the page shows old
    /// values until the next redraw.
    /// </summary>
    private static readonly GameEvent[] s_changes =
    [
        GameEvents.GetTaskReward, GameEvents.GetPassReward, GameEvents.GetOtherReward, GameEvents.BuyBattlePass,
        GameEvents.RefreshKillCount,
    ];

    private Label CountDown_Txt = null!;
    private SceneObject TaskSelect_Img = null!;
    private SceneObject PassRewardSelect_Img = null!;
    private Image RewardFill_Img = null!;
    private Label TaskDesc_Txt = null!;
    private Label PassLevel_Txt = null!;
    private SceneObject GetPass_Txt = null!;
    private Label Cost_Txt = null!;
    private SceneObject Lock_Img = null!;
    private GridView PassGridView = null!;
    private GridView TaskGridView = null!;
    private UiRect Task = null!;
    private UiRect PassReward = null!;
    private SceneObject TaskPart = null!;
    private SceneObject PassPart = null!;
    private UiRect PassGridTransform = null!;
    private UiRect AnimToTrans = null!;
    private PassContentBar Prefab_PassContentBar = null!;
    private PassTaskBar Prefab_PassTaskBar = null!;
    private PassOtherRewardBar Prefab_PassOtherRewardBar = null!;
    /// <summary>
    /// Null until the levels are first shown, then kept for later refreshes.
    /// </summary>
    private PassOtherRewardBar? Instantiate_PassOtherRewardBar;

    public override EUIPageType PageType => EUIPageType.UI_Pass;

    private static PassData Data => GameData.Player.passData.data;

    public void OnCloseBtnClick() => CloseSelf();

    protected override void OnShow()
    {
        foreach (var change in s_changes)
            change.Listen(WhileShown, UpdateView);
        UpdateView();
    }

    private void UpdateView()
    {
        var pass = PassSystem.Instance;
        int perLevel = GameData.Tables.TBGlobalConfig.PassUpgradeConsumption;
        // Points into the current level: at 100 a level, 730 points and level 7 leave 30, shown as
        // 30/100 with the bar at 0.3.
        int points = Data.GoldHook - pass.Level * perLevel;
        CountDown_Txt.Text = GameDataModuleUtil.TranslateText(TextId.PassTimeLeft) + pass.GetDayAndHour();
        RewardFill_Img.FillAmount = (float)points / perLevel;
        TaskDesc_Txt.Text = $"{points}/{perLevel}";
        PassLevel_Txt.Text = $"{pass.Level}";
        // Unlike the purchase dialog, this page needs the gift pack to exist; a missing row would
        // throw here.
        Cost_Txt.Text = Price.Text(GameData.Tables.TBGiftPackConfig.GetById(GiftPackId.BattlePass)!.ConsumeValue);
        Cost_Txt.Object.SetActive(!Data.IsBuyPass);
        Lock_Img.SetActive(!Data.IsBuyPass);
        GetPass_Txt.SetActive(Data.IsBuyPass);

        // Visibility picks the list, so SwitchTab must set both parts before it calls UpdateView.
        if (TaskPart.IsActive)
            ShowTasks(TaskSystem.Instance.passInfos);
        else if (PassPart.IsActive)
            ShowLevels(pass.m_PassRewardDatas);
    }

    private void ShowTasks(List<RunTimePassTaskInfo> tasks) =>
        TaskGridView.InitGridView(Prefab_PassTaskBar, tasks, (task, row) => row.SetContent(task, AnimToTrans));

    private void ShowLevels(List<PassRewardData> levels)
    {
        if (Instantiate_PassOtherRewardBar is null)
        {
            Instantiate_PassOtherRewardBar = Prefab_PassOtherRewardBar.Instantiate(PassGridTransform);
            // Hidden at first, because the grid has not yet made its rows and this one would stand
            // above them.
            Instantiate_PassOtherRewardBar.Object.SetActive(false);
        }
        var extraRow = Instantiate_PassOtherRewardBar;
        extraRow.UpdateOtherRewardView(Data, GameData.Tables.TBGlobalConfig);
        // The callback can run in later frames, so it captures the level list and the extra row.
        // When the grid holds as many rows as there are levels, the extra row moves to the end and
        // appears. On later refreshes it is already active, and this step is skipped.
        PassGridView.InitGridView(Prefab_PassContentBar, levels, (level, row) =>
        {
            // The grid makes a row a frame, and the extra boxes belong after the last.
            if (PassGridView.ElementInstances.Count == levels.Count && !extraRow.Object.IsActive)
            {
                extraRow.Transform.SetAsLastSibling();
                extraRow.Object.SetActive(true);
            }
            row.SetContent(level);
        });
    }

    private void OnTaskBtnClick()
    {
        if (TaskSelect_Img.IsActive)
            return;
        // Sorting comes before the switch, which fills the list at once. UpdateView does not sort,
        // so a refresh by itself leaves the tasks in their order.
        TaskSystem.Instance.SortPassTask();
        SwitchTab(toTasks: true);
    }

    private void OnPassRewardBtnClick()
    {
        if (!PassRewardSelect_Img.IsActive)
            SwitchTab(toTasks: false);
    }

    /// <summary>
    /// The chosen tab becomes the last sibling, which puts it in front where the tabs overlap. The
    /// selection marks also serve as the state that the tab clicks check.
    /// </summary>
    private void SwitchTab(bool toTasks)
    {
        PassPart.SetActive(!toTasks);
        TaskPart.SetActive(toTasks);
        (toTasks ? Task : PassReward).SetAsLastSibling();
        PassRewardSelect_Img.SetActive(!toTasks);
        TaskSelect_Img.SetActive(toTasks);
        UpdateView();
    }

    private static void OnPassGetBtnClcik()
    {
        // Once the pass is owned, the button only shows that and opens nothing.
        if (!Data.IsBuyPass)
            UIModule.Instance.OpenPage(EUIPageType.UI_HighPassPay).Forget();
    }
}
