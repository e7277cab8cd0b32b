/*
 * Member names end the addresses that Art.Bar builds, so they must match pictures.
 */
namespace Tidemarch.Game.UI.Theme.Styles;

public enum BarColor
{
    Blue,
    Green,
    Gold,
    Red,
    Violet,
}
