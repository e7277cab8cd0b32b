namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>All numbers use the game's one typeface; their outlines tell them apart.</summary>
public sealed record DamageFont(Color Outline, float OutlineWidth);
