namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Hurts every enemy in an area, once each or repeatedly.</summary>
public sealed class DamageActionConfig : AreaActionConfig
{
    public bool ignoreOwnerFacing;
    public bool multiDamage;

    /// <summary>The frames left out between two repeated hits.</summary>
    public int damageInterval;

    public override ESkillActionType ActionType => ESkillActionType.Damage;
}
