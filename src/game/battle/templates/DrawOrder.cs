namespace Tidemarch.Game;

/// <summary>The order of the actors within the default sorting layer, from back to front.</summary>
internal static class DrawOrder
{
    public const int Boss = -20;
    public const int Monster = -10;

    // Partners take 0 and up, by their slots.
    public const int HeroWeapon = 20;
    public const int Hero = 21;
    public const int Drop = 30;
}
