namespace Tidemarch.Game.Systems;

using Tidemarch.Game.Framework.Utilities;

public sealed class PlayerPropertyComparer : EnumComparer<EPlayerPropertyType>;
