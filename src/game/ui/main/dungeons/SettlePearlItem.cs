namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>One kind of item that a pearl run has paid.</summary>
public readonly record struct SettlePearlItem(int id, BigInteger count, int quality);
