namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>A way of measuring progress. It keeps nothing about a task, so all tasks of a kind share one.</summary>
public abstract class BaseRuntimeTaskUpdater
{
    public abstract void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num);
}
