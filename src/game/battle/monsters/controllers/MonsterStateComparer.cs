namespace Tidemarch.Game.Battle.Monsters.Controllers;

using Tidemarch.Game.Framework.Utilities;

public sealed class MonsterStateComparer : EnumComparer<EMonsterState>
{
    public static MonsterStateComparer Instance { get; } = new();
}
