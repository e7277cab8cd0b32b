namespace Tidemarch.Game;

public sealed class MonsterStateComparer : EnumComparer<EMonsterState>
{
    public static MonsterStateComparer Instance { get; } = new();
}
