namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>A running task of any list. Its updater measures the progress; the list's own class reacts to it.</summary>
public abstract class BaseRuntimeTaskInfo
{
    private const int TYPE_ID_SCALE = 1000000;

    private BaseRuntimeTaskUpdater m_updater = null!;
    private int m_currentProgress;
    private int m_targetProgress;

    /// <summary>The id of the row in the task's own table.</summary>
    public int TaskId { get; private set; }

    public EAllTaskType TaskType { get; private set; }

    /// <summary>The task reads 0/1 or 1/1, because its real numbers are level ids.</summary>
    public bool hideDetail { get; private set; }

    /// <summary>An inactive task ignores progress.</summary>
    public bool Activity { get; set; } = true;

    public abstract ERuntimeTaskType RuntimeTypeId { get; }

    public int CurrentProgress => !hideDetail ? m_currentProgress : m_currentProgress >= m_targetProgress ? 1 : 0;

    public int TargetProgress => hideDetail ? 1 : m_targetProgress;

    public bool IsComplete => CurrentProgress >= TargetProgress;

    protected static MainTaskData TaskData => GameData.Player.mainTaskData.data;

    private int RecordKey => RecordKeyOf(RuntimeTypeId, TaskId);

    /// <summary>The lists' tables may share ids, so a saved record's key holds the list as well.</summary>
    public static int RecordKeyOf(ERuntimeTaskType list, int taskId) => taskId + (int)list * TYPE_ID_SCALE;

    /// <summary>Measures the task again after <paramref name="num"/> deeds of its kind; 0 measures without notice.</summary>
    public void UpdateProgress(int num)
    {
        if (!Activity)
            return;
        int shownBefore = CurrentProgress;
        m_updater.UpdateProgress(this, num);
        if (CurrentProgress == shownBefore)
            return;
        CapProgress();
        if (num > 0)
            OnUpdateProgress();
    }

    public void Record()
    {
        if (!TaskData.taskRecordDataDic.TryGetValue(RecordKey, out var record))
            TaskData.taskRecordDataDic[RecordKey] = record = new TaskRecordData { TaskId = RecordKey };
        record.CurrentProgress = CurrentProgress;
    }

    public void RemoveRecord() => TaskData.taskRecordDataDic.Remove(RecordKey);

    internal void TaskStart(int taskId, EAllTaskType taskType, int targetProgress, BaseRuntimeTaskUpdater updater)
    {
        TaskId = taskId;
        TaskType = taskType;
        hideDetail = taskType is >= EAllTaskType.MainLevel_X and <= EAllTaskType.WhirlpoolSea_X;
        m_targetProgress = targetProgress;
        m_updater = updater;
        LoadRecord();
        UpdateProgress(0);
        OnTaskStart();
    }

    internal void SetProgress(int progress) => m_currentProgress = progress;

    protected virtual void OnTaskStart() { }

    /// <summary>The task has been taken out of the engine.</summary>
    protected internal virtual void OnTaskFinish() { }

    protected abstract void OnUpdateProgress();

    private void LoadRecord()
    {
        if (!TaskData.taskRecordDataDic.TryGetValue(RecordKey, out var record))
            return;
        m_currentProgress = record.CurrentProgress;
        CapProgress();
    }

    private void CapProgress()
    {
        if (!hideDetail)
            m_currentProgress = Math.Min(m_currentProgress, m_targetProgress);
    }
}
