namespace Tidemarch.Game;

public sealed class MonsterShadowStateComparer : EnumComparer<EMonsterShadowState>;
