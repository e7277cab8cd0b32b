/*
 * Builds the celebration's task lists at load, keeps them sorted with their red dots, and claims
 * finished tasks in bulk. Rows of all days are created at once but stay inactive until their day
 * is signed in. Progress comes back from the tasks through ServerLaunchTaskChanged, which
 * refreshes the lists before it tells the listeners.
 */
namespace Tidemarch.Game.Systems.Tasks;

// The launch celebration's tasks: one list for each of its days, of which only the days signed in are running.
public sealed partial class TaskSystem
{
    private static readonly RedDots s_launchDots = new(EnumRedPointKey.ServerLaunch);

    /// <summary>The tasks by day, counted from 0. Empty while the celebration is not open.</summary>
    public Dictionary<int, List<RuntimeServerLaunchDailyTaskInfo>> serverLaunchInfoDic { get; } = [];

    public int ServerLaunchTaskAllCount => serverLaunchInfoDic.Values.Sum(tasks => tasks.Count);

    /// <summary>
    /// Capped by the lists built: 9 sign-ins with 7 lists give 7, and with no lists the result is
    /// 0, so the loops over days do nothing while the celebration is closed.
    /// </summary>
    private int LaunchDaysReached => Math.Min(Save.serverLaunchData.data.AccumSigninDay, serverLaunchInfoDic.Count);

    /// <summary>Signs in and builds the lists, if the celebration is open.</summary>
    public void InitServerLaunchTask()
    {
        var celebration = ServerLaunchSystem.Instance;
        if (!celebration.IsOpen())
            return;
        celebration.RecordSignin();
        BuildLaunchTasks();
        for (int day = 0; day < LaunchDaysReached; day++)
        {
            foreach (var task in serverLaunchInfoDic[day])
            {
                task.Activity = true;
                // Only the newest day starts afresh, and only on a new day. With 3 days reached
                // that is index 2, while 0 and 1 get their state back.
                if (celebration.IsNewDay && day == LaunchDaysReached - 1)
                    task.ChangeTaskState(ETaskState.UnComplete);
                else
                    task.RestoreState();
            }
        }
        RefreshLaunchTasks();
    }

    public void ServerLaunchTaskChanged()
    {
        RefreshLaunchTasks();
        GameEvents.ServerLaunch_TaskChange.BroadCast();
    }

    /// <summary>Marks every claimable task of the days reached as claimed. The caller grants their rewards.</summary>
    public List<RuntimeServerLaunchDailyTaskInfo> GetAllCompletedServerLaunchTaskInfo()
    {
        // ToList fixes the selection before any task is marked; a lazy query would run its filter
        // again on each later use.
        var claimed = Enumerable.Range(0, LaunchDaysReached)
            .SelectMany(day => serverLaunchInfoDic[day])
            .Where(task => task.IsClaimable)
            .ToList();
        if (claimed.Count == 0)
            return claimed;
        foreach (var task in claimed)
            task.MarkClaimed();
        RefreshLaunchTasks();
        // Days were gathered in ascending order, so the last task belongs to the latest day
        // claimed. Level counts from 1 and the event's day from 0.
        GameEvents.ServerLaunch_GetReward.BroadCast(claimed[^1].tbConfig.Level - 1);
        return claimed;
    }

    private void BuildLaunchTasks()
    {
        s_launchDots.AddRoot();
        for (int day = 0; day < ServerLaunchSystem.DayCount; day++)
        {
            serverLaunchInfoDic[day] = [];
            s_launchDots.Add(EnumRedPointKey.ServerLaunch_Task_Day1 + day, EnumRedPointKey.ServerLaunch);
        }
        foreach (var row in Tables.TBServerLaunchDailyMissionConfig.DataList)
        {
            var task = TaskEngine.CreateTaskInfo(
                new RuntimeServerLaunchDailyTaskInfo(row), row.Id, row.EventId, row.Frequency,
                row.TaskType == ETaskType.BindTask);
            // Set only after creation, so the task still loads its record and takes its first
            // measurement in TaskStart.
            task.Activity = false;
            // Level 1 goes into list 0. A Level outside 1 to DayCount has no list, and the lookup
            // below would throw.
            int day = row.Level - 1;
            serverLaunchInfoDic[day].Add(task);
            s_launchDots.AddOnce(EnumRedPointKey.ServerLaunch_Task_List, EnumRedPointKey.ServerLaunch_Task_Day1 + day, row.Id);
        }
    }

    private void RefreshLaunchTasks()
    {
        for (int day = 0; day < LaunchDaysReached; day++)
        {
            var tasks = serverLaunchInfoDic[day];
            tasks.Sort(ListedTaskInfo.DisplayOrder);
            foreach (var task in tasks)
                task.RefreshClaimable(s_launchDots, EnumRedPointKey.ServerLaunch_Task_List);
        }
        // Claims rely on this: MarkClaimed adds ids to this data without marking it for saving.
        Save.serverLaunchData.SetDirty();
    }
}
