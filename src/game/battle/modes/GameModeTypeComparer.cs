namespace Tidemarch.Game;

public sealed class GameModeTypeComparer : EnumComparer<EGameModeType>;
