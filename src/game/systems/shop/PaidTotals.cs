namespace Tidemarch.Game.Systems.Shop;

/// <summary>The list prices of everything bought, which tasks and the recharge days count.</summary>
internal static class PaidTotals
{
    public static void Add(float price, long payDay)
    {
        var main = GameData.Player.mainData;
        if (payDay == main.data.LastLoginDay)
            main.data.TotalPayToday += price;
        main.data.TotalPay += price;
        main.SetDirty();
    }
}
