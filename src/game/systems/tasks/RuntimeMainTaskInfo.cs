/*
 * Sets the red dot and broadcasts the events of the running main task; the engine calls it only
 * when the shown progress has changed.
 */
namespace Tidemarch.Game.Systems.Tasks;

/// <summary>The one task of the main chain that is running.</summary>
public sealed class RuntimeMainTaskInfo(MainMissionConfig row) : BaseRuntimeTaskInfo
{
    internal static readonly RedDots Dots = new(EnumRedPointKey.MainTask);

    public MainMissionConfig tbData { get; } = row;

    public override ERuntimeTaskType RuntimeTypeId => ERuntimeTaskType.MainTask;

    protected override void OnUpdateProgress()
    {
        // The last task stays in the engine after its claim and still receives deeds, so
        // LastTaskIsEnd keeps the dot dark and the events silent.
        Dots.Set(EnumRedPointKey.MainTask_List, IsComplete && !TaskData.LastTaskIsEnd);
        if (TaskData.LastTaskIsEnd)
            return;
        if (IsComplete)
            GameEvents.MainTask_Finish.BroadCast(TaskId);
        GameEvents.MainTask_Changed.BroadCast();
    }
}
