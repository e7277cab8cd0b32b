namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>What the player owns of each currency. Read and change it through CurrencyUtil.</summary>
public sealed class CurrencyData : BaseData
{
    private const int StartingGold = 100;

    public List<ItemData> CurrencyPackage = [];

    public override void InitDefaultData()
    {
        ReadOnlySpan<ECurrencyNameId> currencies =
        [
            ECurrencyNameId.Gold, ECurrencyNameId.Diamond, ECurrencyNameId.Crystal, ECurrencyNameId.GodStone,
            ECurrencyNameId.Pearl, ECurrencyNameId.Indenture, ECurrencyNameId.Shell, ECurrencyNameId.Star,
            ECurrencyNameId.RainbowStone,
        ];
        CurrencyPackage = [];
        foreach (ECurrencyNameId currency in currencies)
            CurrencyPackage.Add(new ItemData { Id = (int)currency, Count = currency == ECurrencyNameId.Gold ? StartingGold : 0 });
        SaveCounts(CurrencyPackage);
    }

    public override void BeforeSave() => SaveCounts(CurrencyPackage);

    // A balance under an id that no currency has would be kept in the file and never shown, while the real one starts anew.
    public override void AfterLoad()
    {
        SavedRange.RefuseUnknown(CurrencyPackage, item => item.Id, id => Enum.IsDefined((ECurrencyNameId)id), "currencies");
        ReadCounts(CurrencyPackage);
    }
}
