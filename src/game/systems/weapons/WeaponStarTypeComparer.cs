/*
 * Compares EStarColor values entirely through the behaviour inherited from EnumComparer.
 */
namespace Tidemarch.Game.Systems.Weapons;

public sealed class WeaponStarTypeComparer : EnumComparer<EStarColor>;
