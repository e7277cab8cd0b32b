namespace Tidemarch.Game;

/// <summary>The day's tasks: those to claim first, then the open ones, then the claimed.</summary>
public sealed partial class UI_DailyTask : UIPageBase
{
    private DailyTaskBar Prefab_DailyTaskBar = null!;
    private GridView DailyTaskBarList = null!;
    private Label RefresTimeText = null!;
    private UiRect FlowTo = null!;

    public override EUIPageType PageType => EUIPageType.DailyTaskUI;

    public void RefreshView() =>
        DailyTaskBarList.InitGridView(Prefab_DailyTaskBar, TaskSystem.Instance.dailyTaskInfos, (task, bar) =>
        {
            bar.RefreshView(task);
            bar.FlowTo = FlowTo;
        });

    public void OnOKClick() => CloseSelf();

    protected override void OnShow()
    {
        GameEvents.DailyTask_Changed.Listen(WhileShown, RefreshView);
        RefresTimeText.Text = GameDataModuleUtil.FormatText(TextId.HoursToRefresh,
            TimeUtil.GetHourToTargetTime(GameData.Tables.TBGlobalConfig.KeyRefreshDate));

        // The tasks are in table order until one of them changes. Sorting them also fills the list.
        TaskSystem.Instance.RefreshDailyTask();
    }
}
