namespace Tidemarch.Game;

/// <summary>The figures that the collection tab and its details page both show.</summary>
internal static class CollectionTexts
{
    public static string Shells => Amount(CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell));

    /// <summary>Shows a price in shells, or a text when nothing is left to buy. Tells whether it can be paid.</summary>
    public static bool ShowCost(Label label, BigInteger? cost, int soldOutTextId)
    {
        var shells = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell);
        label.Text = cost is { } price ? Amount(price) : GameDataModuleUtil.TranslateText(soldOutTextId);
        label.Color = Palette.Cost(shells >= cost);
        return shells >= cost;
    }

    public static void ShowBonus(Label attack, Label health, float fraction)
    {
        string percent = NumUtil.FloatToStringPercent(fraction);
        attack.Text = GameDataModuleUtil.FormatText(TextId.AttackBonus, percent);
        health.Text = GameDataModuleUtil.FormatText(TextId.HealthBonus, percent);
    }

    private static string Amount(BigInteger shells) => NumUtil.NumberedBigIntegerToString(shells, "F2", "F2");
}
