/*
 * Compares stat types as dictionary keys, as in GameSystemModule's formula cache.
 */
namespace Tidemarch.Game.Systems;

public sealed class PlayerPropertyComparer : EnumComparer<EPlayerPropertyType>;
