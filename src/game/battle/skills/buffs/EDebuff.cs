/*
 * Names the ailment of a Debuff; whether its bearer can act depends on EDebuffType instead.
 */
namespace Tidemarch.Game.Battle.Skills.Buffs;

public enum EDebuff
{
    Hard,
    Poisoning,
    Bleed,
}
