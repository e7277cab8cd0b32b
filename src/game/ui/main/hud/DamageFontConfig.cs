namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>The lettering of a kind of damage number.</summary>
public sealed record DamageFontConfig(DamageFont font, int fontSize);
