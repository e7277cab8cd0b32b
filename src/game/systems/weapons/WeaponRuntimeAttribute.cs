namespace Tidemarch.Game.Systems.Weapons;

/// <summary>A weapon's effects at its level and star. One that is not owned has no effect on, and star 0.</summary>
public sealed class WeaponRuntimeAttribute
{
    public WeaponRuntimeAttribute(WeaponConfig row, WepaonItemData? owned)
    {
        wpCfg = row;
        itemData = owned;
        CommonAttributes =
        [
            .. row.EffectUnlockLevel.Select((level, i) =>
                new WeaponEffectAttribute_Common(row.EffectAttribute[i], level, row.AttributeValue[i], owned?.Level >= level)),
        ];
        int star = owned?.StarLevel ?? 0;
        StarAndAttackAttribute = new(star, row.StarATKAdditive[star]);
        StarAndSkillAttribute = new(star, row.StarSkillRatio[star]);
    }

    public WeaponConfig wpCfg { get; }

    public WepaonItemData? itemData { get; }

    public List<WeaponEffectAttribute_Common> CommonAttributes { get; }

    public WeaponEffectAttribute_Star StarAndAttackAttribute { get; }

    public WeaponEffectAttribute_StarAndSkill StarAndSkillAttribute { get; }
}
