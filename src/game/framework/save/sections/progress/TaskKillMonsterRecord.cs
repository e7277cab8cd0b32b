/*
 * Pairs a task with its kill count, which MainTaskData range-checks on loading.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Progress;

public sealed class TaskKillMonsterRecord
{
    public int TaskId;
    public long KillCount;
}
