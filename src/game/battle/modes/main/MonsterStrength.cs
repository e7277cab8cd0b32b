namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>Hit points and attack of a spawn as the tables give them: each a base value times a power of 1000.</summary>
public readonly record struct MonsterStrength(float BaseHP, int HPTimes, float BaseAtk = 0, int AtkTimes = 0);
