namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>What the shop's summon buttons share: their states and their text.</summary>
internal static class SummonButton
{
    public const int Ready = 1;

    /// <summary>Cooling down, or too dear.</summary>
    public const int NotNow = 2;

    public const int UsedUp = 3;

    public static string TimesText(int times) => GameDataModuleUtil.FormatText(TextId.SummonTimes, times);
}
