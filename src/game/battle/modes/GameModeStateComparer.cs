namespace Tidemarch.Game;

public sealed class GameModeStateComparer : EnumComparer<EGameModeState>;
