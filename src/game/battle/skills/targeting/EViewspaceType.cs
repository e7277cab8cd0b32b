namespace Tidemarch.Game;

/// <summary>Which spot in the water: where the caster is, or where most monsters are.</summary>
public enum EViewspaceType
{
    FixedSpace,
    MostTarget,
}
