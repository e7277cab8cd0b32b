/*
 * Compares event ids as keys of the bus's dictionary of chains.
 */
namespace Tidemarch.Game.Framework.Events;

public sealed class GameEventComparer : EnumComparer<EGameEvent>;
