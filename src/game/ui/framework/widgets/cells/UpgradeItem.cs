namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>One line of the summary that follows an upgrade.</summary>
public sealed record UpgradeItem
{
    public string IconName { get; init; } = "";

    public string ItemName { get; init; } = "";

    /// <summary>An <see cref="EQuality"/> code.</summary>
    public int Quality { get; init; }

    public int RawLevel { get; init; }

    public int TargetLevel { get; init; }
}
