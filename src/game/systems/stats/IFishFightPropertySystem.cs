namespace Tidemarch.Game.Systems.Stats;

/// <summary>A contributor to the stats of the player's fish in the arena.</summary>
public interface IFishFightPropertySystem
{
    /// <summary>The contributor's percentage bonus, in fixed point.</summary>
    BigInteger GetFishFightMultitive(EPlayerFishPropertyType playerFishPropertyType);
}
