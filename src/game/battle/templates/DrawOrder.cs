namespace Tidemarch.Game.Battle.Templates;

/// <summary>
/// The order of the battle's pictures, from back to front. The hero's side is painted among the effects and above them, so
/// that no skill can hide it.
/// </summary>
internal static class DrawOrder
{
    // In the default layer.
    public const int LastingEffect = -30;
    public const int Boss = -20;
    public const int Monster = -10;
    public const int Drop = 30;

    // In the effects' layer, where partners take 0 and up by their slots.
    public const int Effect = -1;
    public const int HeroWeapon = 20;
    public const int Hero = 21;
}
