namespace Tidemarch.Game;

/// <summary>Only <see cref="UnOperateType"/> has an effect of its own: it stops its bearer from moving and acting.</summary>
public enum EDebuffType
{
    AttributeType,
    DamageType,
    UnOperateType,
    ImprisonmentType,
}
