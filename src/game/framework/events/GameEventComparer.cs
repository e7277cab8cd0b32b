namespace Tidemarch.Game;

public sealed class GameEventComparer : EnumComparer<EGameEvent>;
