namespace Tidemarch.Game.Battle.Timelines;

/// <summary>The rows of the skill table that summoned pawns cast. Their damage ratio is that of the summoning skill.</summary>
public enum SummonSkill
{
    Lightning = 3001,
    Whirlpool,
    JellyZap,
    AnchorImpact,
    SharkBite,
    AnemoneSting,
    PoisonCloud,
    IcicleImpact,
    MantaGlide,
    TentacleSlam,
    Geyser,
    SwordImpact,
    LotusBloom,
    MeteorImpact,
}
