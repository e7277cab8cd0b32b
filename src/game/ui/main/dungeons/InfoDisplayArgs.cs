namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>What a <see cref="LevelInfoPage"/> says.</summary>
public sealed record InfoDisplayArgs(string title, string descibe);
