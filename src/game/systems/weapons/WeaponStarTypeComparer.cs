namespace Tidemarch.Game;

public sealed class WeaponStarTypeComparer : EnumComparer<EStarColor>;
