namespace Tidemarch.Game.Battle.Monsters.Controllers;

using Tidemarch.Game.Framework.Utilities;

public sealed class MonsterShadowStateComparer : EnumComparer<EMonsterShadowState>;
