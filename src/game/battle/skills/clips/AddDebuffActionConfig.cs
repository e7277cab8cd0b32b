namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Marks the enemies that are in an area at its start until it ends. It ignores sector and facing.</summary>
public sealed class AddDebuffActionConfig : AreaActionConfig
{
    public EDebuff eDebuff;
    public EDebuffType debuffType;

    public override ESkillActionType ActionType => ESkillActionType.AddDebuff;
}
