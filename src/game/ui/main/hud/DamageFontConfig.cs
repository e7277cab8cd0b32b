namespace Tidemarch.Game;

/// <summary>The lettering of a kind of damage number.</summary>
public sealed record DamageFontConfig(DamageFont font, int fontSize);
