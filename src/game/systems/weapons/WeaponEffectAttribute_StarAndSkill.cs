namespace Tidemarch.Game.Systems.Weapons;

/// <summary>The skill ratio that a weapon has at a star level.</summary>
public sealed record WeaponEffectAttribute_StarAndSkill(int StarLv, float Ratio);
