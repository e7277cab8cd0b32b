namespace Tidemarch.Game.Systems.Tasks;

/// <summary>The list that a task belongs to. Saved records are keyed by these numbers.</summary>
public enum ERuntimeTaskType
{
    Unknown = 0,
    MainTask = 1,
    DailyTask = 2,
    ServerLaunchTask = 3,
    PassTask = 4,
}
