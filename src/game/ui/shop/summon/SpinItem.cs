namespace Tidemarch.Game.UI.Shop.Summon;

/// <summary>A bucket of a draw: all items of one quality, with that quality's weight.</summary>
public sealed record SpinItem(int Quality, float Weight)
{
    public List<int> Ids { get; } = [];
}
