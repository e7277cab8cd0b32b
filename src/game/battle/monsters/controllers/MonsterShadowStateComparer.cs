/*
 * Lets the shadow's state machine compare its EMonsterShadowState keys through EnumComparer.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

public sealed class MonsterShadowStateComparer : EnumComparer<EMonsterShadowState>;
