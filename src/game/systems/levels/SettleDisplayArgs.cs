namespace Tidemarch.Game.Systems.Levels;

/// <summary>What the settlement page shows after a won dungeon run.</summary>
public sealed record SettleDisplayArgs(
    EDungeonType dungeonType, int currencyId, BigInteger currencyValue, Dictionary<int, int>? itemReward = null);
