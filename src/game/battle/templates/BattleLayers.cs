namespace Tidemarch.Game.Battle.Templates;

/// <summary>Who can hit whom. A blow lands on every layer that meets its caster's, so neither side meets itself.</summary>
public static class BattleLayers
{
    public const int Hero = LayerDef.Player;

    /// <summary>Not <see cref="LayerDef.Monster"/>: that is the arena's, whose fish must meet each other.</summary>
    public const int Enemy = LayerDef.Boss;

    public const int Bullet = 12;

    public static void Configure()
    {
        Physics.SetLayerCollisions(Hero, Enemy);
        Physics.SetLayerCollisions(Bullet, Enemy);
        Physics.SetLayerCollisions(Enemy, Hero, Bullet);
    }
}
