namespace Tidemarch.Game;

/// <summary>A way of measuring progress. It keeps nothing about a task, so all tasks of a kind share one.</summary>
public abstract class BaseRuntimeTaskUpdater
{
    public abstract void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num);
}
