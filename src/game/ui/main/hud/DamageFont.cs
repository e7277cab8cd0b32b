namespace Tidemarch.Game.UI.Main.Hud;

using Tidemarch.Engine.Core;

/// <summary>All numbers use the game's one typeface; their outlines tell them apart.</summary>
public sealed record DamageFont(Color Outline, float OutlineWidth);
