namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>Adds up the deeds since the task was first created. The only updater that needs a saved record.</summary>
internal sealed class CommonAdditiveTaskUpdater : BaseRuntimeTaskUpdater
{
    public static readonly CommonAdditiveTaskUpdater Instance = new();

    public override void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num)
    {
        runtimeTaskInfo.SetProgress(runtimeTaskInfo.CurrentProgress + num);
        runtimeTaskInfo.Record();
    }
}
