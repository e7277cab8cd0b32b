namespace Tidemarch.Game.Battle.Skills.Buffs;

/// <summary>Only <see cref="UnOperateType"/> has an effect of its own: it stops its bearer from moving and acting.</summary>
public enum EDebuffType
{
    AttributeType,
    DamageType,
    UnOperateType,
    ImprisonmentType,
}
