namespace Tidemarch.Game.Battle.Skills.Targeting;

/// <summary>Which spot in the water: where the caster is, or where most monsters are.</summary>
public enum EViewspaceType
{
    FixedSpace,
    MostTarget,
}
