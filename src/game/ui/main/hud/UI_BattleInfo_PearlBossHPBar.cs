namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>Marks the pearl boss's bar, which <see cref="UI_BattleInfo_Page"/> drives.</summary>
public sealed class UI_BattleInfo_PearlBossHPBar : Component;
