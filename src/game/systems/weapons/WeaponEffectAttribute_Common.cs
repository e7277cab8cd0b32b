namespace Tidemarch.Game.Systems.Weapons;

/// <summary>One effect of a weapon: a bonus, as a fraction, that is on from a weapon level.</summary>
public sealed record WeaponEffectAttribute_Common(EPlayerPropertyType AttributeType, int UnlockLevel, float Value, bool isOn);
