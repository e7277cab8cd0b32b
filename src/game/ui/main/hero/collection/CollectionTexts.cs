namespace Tidemarch.Game.UI.Main.Hero.Collection;

/// <summary>The figures that the collection tab and its details page both show.</summary>
internal static class CollectionTexts
{
    public static string Shells => Amount(CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell));

    /// <summary>Shows a price in shells, or a text when nothing is left to buy. Tells whether it can be paid.</summary>
    public static bool ShowCost(Label label, BigInteger? cost, int soldOutTextId)
    {
        label.Text = CostText(cost, soldOutTextId);
        label.Color = Palette.Cost(CanPay(cost));
        return CanPay(cost);
    }

    /// <summary>Shows a price in shells on a button, which has nothing to do when nothing is left to buy.</summary>
    public static void ShowCost(SpendButton button, BigInteger? cost, int soldOutTextId) =>
        button.Show(CostText(cost, soldOutTextId), cost is null || CanPay(cost), canAct: cost is not null);

    public static bool CanPay(BigInteger? cost) => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Shell) >= cost;

    private static string CostText(BigInteger? cost, int soldOutTextId) =>
        cost is { } price ? Amount(price) : GameDataModuleUtil.TranslateText(soldOutTextId);

    public static void ShowBonus(Label attack, Label health, float fraction)
    {
        string percent = NumUtil.FloatToStringPercent(fraction);
        attack.Text = GameDataModuleUtil.FormatText(TextId.AttackBonus, percent);
        health.Text = GameDataModuleUtil.FormatText(TextId.HealthBonus, percent);
    }

    private static string Amount(BigInteger shells) => NumUtil.NumberedBigIntegerToString(shells, "F2", "F2");
}
