/*
 * Compares mode states for the machine that GameModeBase creates.
 */
namespace Tidemarch.Game.Battle.Modes;

public sealed class GameModeStateComparer : EnumComparer<EGameModeState>;
