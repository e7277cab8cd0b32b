namespace Tidemarch.Game.Framework.Save.Sections.Progress;

public sealed class TaskRecordData
{
    /// <summary>The task's composite key, not its bare row id.</summary>
    public int TaskId;
    public int CurrentProgress;
}
