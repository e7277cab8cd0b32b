namespace Tidemarch.Game.Framework.Utilities;

/// <summary>The three summon pools; <see cref="Equip"/> holds rings and necklaces.</summary>
public enum ESummonType
{
    Equip = 1,
    Skill = 2,
    Mate = 3,
}
