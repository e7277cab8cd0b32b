namespace Tidemarch.Game.Framework.Currency;

/// <summary>Reads and changes what the player owns of each currency. An id without an entry counts as 0.</summary>
public static class CurrencyUtil
{
    private static List<ItemData> Package => GameData.Player.currencyData.data.CurrencyPackage;

    public static BigInteger GetCurrencyNumber(int nameId) => Find(Package, nameId)?.Count ?? 0;

    public static BigInteger GetCurrencyNumber(ECurrencyNameId nameId) => GetCurrencyNumber((int)nameId);

    /// <summary>Sets an amount in the given list, without marking the section or sending an event.</summary>
    public static void SetCurrencyNumber(List<ItemData> currencyPackage, int nameId, BigInteger count, bool forceRefresh = false)
    {
        if (Find(currencyPackage, nameId) is not { } entry)
            currencyPackage.Add(entry = new ItemData { Id = nameId });
        entry.Count = count;
        if (forceRefresh)
            entry.SaveCount();
    }

    /// <summary>
    /// The ordinary way to gain or spend. The amount stops at 0, but the report carries the change that was asked for.
    /// </summary>
    public static void ModifyCurrencyNumber(
        int nameId, BigInteger deltaNumber, EVCChangeType vcChangeType = EVCChangeType.None, int subInfo = -1)
    {
        var currency = (ECurrencyNameId)nameId;
        SetCurrencyNumber(Package, nameId, BigInteger.Max(0, GetCurrencyNumber(nameId) + deltaNumber));
        Announce(currency);

        if (IsAlwaysReported(currency, deltaNumber))
            SAUtils.EX_VCChangeReport(currency, deltaNumber, vcChangeType, subInfo);
        else if (currency == ECurrencyNameId.Gold && vcChangeType == EVCChangeType.MainLevel && deltaNumber > 0)
            GameDataModule.Instance.accumGoldCount += deltaNumber;
    }

    public static void ModifyCurrencyNumber(
        ECurrencyNameId nameId, BigInteger deltaNumber, EVCChangeType vcChangeType = EVCChangeType.None, int subInfo = -1) =>
        ModifyCurrencyNumber((int)nameId, deltaNumber, vcChangeType, subInfo);

    /// <summary>Adds to an existing entry with no floor, for callers that have checked the amount.</summary>
    public static void ChangeCurrencyNumber(
        int nameId, BigInteger changeCount, EVCChangeType vcChangeType = EVCChangeType.None, int subInfo = -1)
    {
        var currency = (ECurrencyNameId)nameId;
        Find(Package, nameId)?.Count += changeCount;
        Announce(currency);

        if (IsAlwaysReported(currency, changeCount) || (currency == ECurrencyNameId.Gold && vcChangeType == EVCChangeType.HangUp))
            SAUtils.EX_VCChangeReport(currency, changeCount, vcChangeType, subInfo);
    }

    public static void ChangeCurrencyNumber(
        ECurrencyNameId nameId, BigInteger changeCount, EVCChangeType vcChangeType = EVCChangeType.None, int subInfo = -1) =>
        ChangeCurrencyNumber((int)nameId, changeCount, vcChangeType, subInfo);

    private static ItemData? Find(List<ItemData> package, int id) => ItemUtil.FindById(package, id);

    private static void Announce(ECurrencyNameId currency)
    {
        GameData.Player.currencyData.SetDirty();
        GameEvents.Currency_Changed.BroadCast(currency);
    }

    private static bool IsAlwaysReported(ECurrencyNameId currency, BigInteger change) =>
        currency is ECurrencyNameId.Shell or ECurrencyNameId.Pearl || (currency == ECurrencyNameId.Diamond && !change.IsZero);
}
