namespace Tidemarch.Game.UI.Shop.Tasks;

/// <summary>
/// The day's tasks, in the order that the task list keeps: from its first change on, those to claim come first, then the open
/// ones, then the claimed. The page itself never sorts.
/// </summary>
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

    protected override void OnOpen() => RefreshView();

    protected override void OnShow()
    {
        GameEvents.DailyTask_Changed.Listen(WhileShown, RefreshView);
        RefresTimeText.Text = GameDataModuleUtil.FormatText(TextId.HoursToRefresh,
            TimeUtil.GetHourToTargetTime(GameData.Tables.TBGlobalConfig.KeyRefreshDate));
    }
}
