namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Raises one of the caster's stats for as long as the clip runs.</summary>
public sealed class BuffActionConfig : TimedActionConfig
{
    public EPlayerPropertyType propertyType;

    /// <summary>The bonus at level 1: 0.1 is 10 %.</summary>
    public float additiveRatio;

    /// <summary>The bonus added by each further level.</summary>
    public float growthRatio;

    public override ESkillActionType ActionType => ESkillActionType.Buff;
}
