/*
 * Compares EMonsterState values through EnumComparer, with one shared instance.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

public sealed class MonsterStateComparer : EnumComparer<EMonsterState>
{
    public static MonsterStateComparer Instance { get; } = new();
}
