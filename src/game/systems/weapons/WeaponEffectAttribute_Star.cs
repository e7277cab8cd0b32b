namespace Tidemarch.Game.Systems.Weapons;

/// <summary>The attack bonus, as a fraction, that a weapon has at a star level.</summary>
public sealed record WeaponEffectAttribute_Star(int StarLv, float Value);
