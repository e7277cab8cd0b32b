namespace Tidemarch.Game.Battle.Modes;

using Tidemarch.Game.Framework.Utilities;

public sealed class GameModeTypeComparer : EnumComparer<EGameModeType>;
