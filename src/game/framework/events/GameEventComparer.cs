namespace Tidemarch.Game.Framework.Events;

using Tidemarch.Game.Framework.Utilities;

public sealed class GameEventComparer : EnumComparer<EGameEvent>;
