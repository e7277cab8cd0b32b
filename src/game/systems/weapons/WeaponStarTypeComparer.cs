namespace Tidemarch.Game.Systems.Weapons;

using Tidemarch.Game.Framework.Utilities;

public sealed class WeaponStarTypeComparer : EnumComparer<EStarColor>;
