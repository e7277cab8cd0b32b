namespace Tidemarch.Game.SideModes.FishFight.Templates;

/// <summary>Who meets whom in the arena. Only opponents block a fish's way, and only they can be the player's prey.</summary>
public static class ArenaLayers
{
    public const int Opponent = LayerDef.Monster;
    public const int Food = LayerDef.LevelItem;
    public const int Player = 13;

    public static void Configure()
    {
        Physics.SetLayerCollisions(Opponent, Opponent, Player, Food);
        Physics.SetLayerCollisions(Player, Opponent, Food);
        Physics.SetLayerCollisions(Food, Opponent, Player);
    }
}
