namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>Finishes a task as soon as it starts.</summary>
internal sealed class AutoFinishTaskUpdater : BaseRuntimeTaskUpdater
{
    public override void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num) =>
        runtimeTaskInfo.SetProgress(runtimeTaskInfo.TargetProgress);
}
