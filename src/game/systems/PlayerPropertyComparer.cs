namespace Tidemarch.Game;

public sealed class PlayerPropertyComparer : EnumComparer<EPlayerPropertyType>;
