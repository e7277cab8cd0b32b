namespace Tidemarch.Game;

public sealed class TaskKillMonsterRecord
{
    public int TaskId;
    public long KillCount;
}
