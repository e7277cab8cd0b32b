namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>One reward as it is shown.</summary>
public sealed record DisplayItem
{
    /// <summary>The item whose tip the cell opens; 0 for something that is no item, such as a finished research.</summary>
    public int Id { get; init; }

    public string IconName { get; init; } = "";

    public string ItemName { get; init; } = "";

    /// <summary>An <see cref="EQuality"/> code.</summary>
    public int Quality { get; init; }

    public BigInteger Count { get; init; }
}
