/*
 * Compares mode types as keys of GameModeConfig's dictionary.
 */
namespace Tidemarch.Game.Battle.Modes;

public sealed class GameModeTypeComparer : EnumComparer<EGameModeType>;
