namespace Tidemarch.Game.Systems.Contracts;

/// <summary>
/// Contracts: a light and a dark row of attribute slots. A draw rerolls the slots that the player has not locked; the
/// number of draws opens slots and raises the row's bonus to attack and hit points.
/// </summary>
public sealed class IndentureSystem : BaseSubSystem<IndentureSystem>, IPropertySystem
{
    private static readonly EPlayerPropertyType[] s_rowBonusStats =
        [EPlayerPropertyType.HPAdditive, EPlayerPropertyType.ATKAdditive];

    private StatTotals<EPlayerPropertyType>? m_totals;

    private static IndentureData Data => Save.indentureData.data;

    // Summed on first use, which may come before this sub-system's turn to load, and again after each draw.
    private StatTotals<EPlayerPropertyType> Totals => m_totals ??= SumTotals();

    // One total answers both questions. Nothing counts twice, because the two are asked with different types.
    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => GetPropertyByType(playerPropertyType);

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => GetPropertyByType(playerPropertyType);

    public BigInteger GetPropertyByType(EPlayerPropertyType playerPropertyType) => Totals.Of(playerPropertyType);

    /// <summary>What each row adds to attack and to hit points for its draws alone, in fixed point.</summary>
    public void GetMultitive(out BigInteger lightDefAdd, out BigInteger darkDefAdd) =>
        (lightDefAdd, darkDefAdd) = (RowBonus(EIndentureType.Light), RowBonus(EIndentureType.Dark));

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay) => m_totals = null;

    public static ContractConfig ConfigOf(EIndentureType row) => Tables.TBContractConfig.Get((int)row);

    public static List<IndentureItemData> SlotsOf(EIndentureType row) =>
        row == EIndentureType.Light ? Data.LightIndentureDataList : Data.DarkIndentureDataList;

    public static int DrawCountOf(EIndentureType row) =>
        row == EIndentureType.Light ? Data.LightIndentureCount : Data.DarkIndentureCount;

    public static bool IsSlotOpen(EIndentureType row, int index) => ConfigOf(row).UnlockConsumeValue[index] <= DrawCountOf(row);

    /// <summary>The stat that a slot raises, and by what fraction.</summary>
    public static (EPlayerPropertyType stat, float value) EffectOf(EIndentureType row, IndentureItemData slot)
    {
        if (row == EIndentureType.Light)
        {
            var light = Tables.TBLightContractAttributeConfig.Get(slot.Id);
            return (light.PlayerPropertyType, slot.AdditionRatio * light.MaxValue);
        }
        var dark = Tables.TBDarkContractAttributeConfig.Get(slot.Id);
        return (dark.PlayerPropertyType, slot.AdditionRatio * dark.MaxValue);
    }

    public void IndentureLightDraw() => Draw(
        EIndentureType.Light, ref Data.LightIndentureCount,
        [.. Tables.TBLightContractAttributeConfig.DataList.Select(row => row.Id)]);

    public void IndentureDarkDraw() => Draw(
        EIndentureType.Dark, ref Data.DarkIndentureCount,
        [.. Tables.TBDarkContractAttributeConfig.DataList.Where(row => row.IsAvailable == 1).Select(row => row.Id)]);

    /// <summary>Whether one more slot may be locked: at least one opened slot always stays free.</summary>
    public bool IsCanLock(EIndentureType indentureType) =>
        SlotsOf(indentureType).Count(slot => slot.IsLock) < OpenSlots(indentureType).Count() - 1;

    /// <summary>Whether the next draw of a set, with the slots that are locked against it, can be paid.</summary>
    public static bool CanPay(EIndentureType row) => CanPay(Bill(ConfigOf(row), SlotsOf(row)));

    /// <summary>What a draw takes of the row's draw currency, the locks included when they are paid in it.</summary>
    public static int DrawPriceOf(EIndentureType row) => Bill(ConfigOf(row), SlotsOf(row))[0].Amount;

    /// <summary>Pays for a draw and for the slots that are locked against it, or pays nothing.</summary>
    public bool SpendCost(ContractConfig config, List<IndentureItemData> list)
    {
        var bill = Bill(config, list);
        if (!CanPay(bill))
            return false;
        foreach (var (currencyId, amount) in bill)
            CurrencyUtil.ChangeCurrencyNumber(currencyId, -amount);
        return true;
    }

    private static (int CurrencyId, int Amount)[] Bill(ContractConfig config, List<IndentureItemData> list)
    {
        int lockFee = list.Count(slot => slot.IsLock) * config.LockConsumeValue;
        return config.LockItemId == config.ItemId
            ? [(config.ItemId, config.RefreshConsumeValue + lockFee)]
            : [(config.ItemId, config.RefreshConsumeValue), (config.LockItemId, lockFee)];
    }

    private static bool CanPay((int CurrencyId, int Amount)[] bill) =>
        bill.All(line => CurrencyUtil.GetCurrencyNumber(line.CurrencyId) >= line.Amount);

    private void Draw(EIndentureType row, ref int drawCount, List<int> attributeIds)
    {
        if (!SpendCost(ConfigOf(row), SlotsOf(row)))
        {
            UIModule.Instance.OpenPage(EUIPageType.UI_GetWay_Pearl).Forget();
            return;
        }
        foreach (var slot in SlotsOf(row).Where(slot => !slot.IsLock))
            slot.Roll(attributeIds);
        drawCount++;
        m_totals = null;
        Save.indentureData.SetDirty();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    private static IEnumerable<IndentureItemData> OpenSlots(EIndentureType row) =>
        SlotsOf(row).Take(ConfigOf(row).UnlockConsumeValue.Length).Where((_, index) => IsSlotOpen(row, index));

    private static BigInteger RowBonus(EIndentureType row) =>
        GrowthProperty.FloatToBigInt(ConfigOf(row).InitEffectValue)
        + GrowthProperty.FloatToBigInt(ConfigOf(row).HavingEffectValue * DrawCountOf(row));

    private static StatTotals<EPlayerPropertyType> SumTotals()
    {
        StatTotals<EPlayerPropertyType> totals = [];
        foreach (var row in Enum.GetValues<EIndentureType>())
        {
            foreach (var (stat, value) in OpenSlots(row).Select(slot => EffectOf(row, slot)))
                totals.Raise(stat, value);
            foreach (var stat in s_rowBonusStats)
                totals[stat] = totals.Of(stat) + RowBonus(row);
        }
        return totals;
    }
}
