/*
 * Keeps the opened talents in the save and turns their levels into stat totals for the hero and
 * for the fish fight. A purchase raises a level, may open the next row, and then passes through
 * OnTalentsChanged, which saves, rebuilds both totals, broadcasts and refreshes the red points. A
 * reset ends in the same step. The totals are caches of the saved levels, so code that changes the
 * levels must call SetDirty afterwards.
 */
namespace Tidemarch.Game.Systems.Growth;

/// <summary>Rows of passive upgrades bought with rainbow stones; a row opens when the one before it is at its maximum.</summary>
public sealed class PlayerTalentSystem : BaseSubSystem<PlayerTalentSystem>, IPropertySystem, IFishFightPropertySystem
{
    private const int FirstTalentId = 1;

    public StatTotals<EPlayerPropertyType> totalPlayerAdditive { get; } = [];

    public StatTotals<EPlayerFishPropertyType> totalPlayerFishAdditive { get; } = [];

    /// <summary>
    /// Keyed by talent id. Having an entry is what makes a talent open, even at level 0.
    /// </summary>
    private static Dictionary<int, TalentItemData> Opened => Save.talentData.data.ordinaryItemsDic;

    private static TBOrdinaryTalentConfig Talents => Tables.TBOrdinaryTalentConfig;

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.LockState_Changed.Listen(Listeners, OnLockStateChanged);
    }

    public override void OnDataTableLoaded()
    {
        RedDots.Role.Add(EnumRedPointKey.Role_Talent, EnumRedPointKey.Role_Root);
        RedDots.Role.Add(EnumRedPointKey.Role_Talent_Enhance, EnumRedPointKey.Role_Talent);
        // One node per talent, told apart by its id, which SetRedPointState uses again to set it.
        foreach (var row in Talents.DataList)
            RedDots.Role.Add(EnumRedPointKey.Role_Talent_Item, EnumRedPointKey.Role_Talent, row.Id);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        ComputePlayerAdditive(playerData);
        ComputePlayerFishAdditive(playerData);
        SetRedPointState();
    }

    // One total answers both questions. Nothing counts twice, because the two are asked with different types.
    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => totalPlayerAdditive.Of(playerPropertyType);

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => totalPlayerAdditive.Of(playerPropertyType);

    public BigInteger GetFishFightMultitive(EPlayerFishPropertyType playerFishPropertyType) =>
        totalPlayerFishAdditive.Of(playerFishPropertyType);

    public void SetDirty()
    {
        Save.talentData.SetDirty();
        ComputePlayerAdditive(Save);
        ComputePlayerFishAdditive(Save);
    }

    /// <summary>
    /// The initial value counts from level 0, so a talent works as soon as it opens: initial 5 and
    /// 2 per level give 5 at level 0 and 11 at level 3.
    /// </summary>
    public void ComputePlayerAdditive(PlayerBattleData playerData) => Sum(totalPlayerAdditive, playerData,
        (row, lv) => (row.PlayerPropertyType, row.PlayerPropertyInitialValue + row.PlayerPropertyTalentUp * lv));

    public void ComputePlayerFishAdditive(PlayerBattleData playerData) => Sum(totalPlayerFishAdditive, playerData,
        (row, lv) => (row.PlayerFishPropertyType, row.PlayerFishPropertyInitialValue + row.PlayerFishPropertyTalentUp * lv));

    /// <summary>Buys one level of an opened talent.</summary>
    public void EnhanceTalent(int selectItemId)
    {
        if (!Opened.TryGetValue(selectItemId, out var talent))
        {
            Log.Error("当前强化的天赋ID不存在或未解锁");
            return;
        }
        // The maximum is checked first, so that a finished talent never reaches the payment. Each
        // level of a talent costs the same ConsumeValue.
        if (IsAtMaximum(selectItemId) || !TryPay((int)ECurrencyNameId.RainbowStone, Talents[selectItemId].ConsumeValue))
            return;
        // The level must rise before CheckTalentOpen, which compares it with the maximum, and the
        // row must open before the dots are refreshed, so that they cover the new talents.
        talent.lv++;
        CheckTalentOpen(selectItemId);
        OnTalentsChanged();
    }

    /// <summary>Opens the next row when every talent in the row of <paramref name="itemId"/> is at its maximum.</summary>
    public void CheckTalentOpen(int itemId)
    {
        // Ids run along the rows, and a position is the row's id and the place in it, counted from 1.
        int first = itemId - Talents[itemId].TalentPosition[1] + 1;
        int length = RowLengthOf(itemId);
        // For talent 7 at place 2 of a row of 3, first is 7 - 2 + 1 = 6, the row is 6 to 8 and the
        // next one starts at 9.
        int next = first + length;
        // The first id of the next row stands for the whole row. If it is already open, stopping
        // here keeps its levels from being overwritten with 0; if it has no table row, this was
        // the last row.
        if (!Enumerable.Range(first, length).All(IsAtMaximum) || Opened.ContainsKey(next) || Talents.GetOrDefault(next) == null)
            return;
        foreach (int id in Enumerable.Range(next, RowLengthOf(next)))
            Opened[id] = new TalentItemData(id, 0);
        SetDirty();
    }

    /// <summary>Only the first talent is open, at level 0, so a reset would change nothing.</summary>
    public bool IsFresh => !Opened.TryGetValue(FirstTalentId, out var first) || (Opened.Count == 1 && first.lv == 0);

    /// <summary>
    /// Closes all talents but the first and refunds their stones, for <paramref name="ResetConsume"/> diamonds.
    /// </summary>
    public void ResetAllTalent(int ResetConsume)
    {
        // Checked before paying, so a reset that would change nothing costs no diamonds.
        if (IsFresh)
            return;
        if (!TryPay((int)ECurrencyNameId.Diamond, ResetConsume))
            return;
        // Must be summed before Clear. Levels 5 and 2 at prices 10 and 20 give 50 + 40 = 90
        // stones. The cast makes the product a long, and a talent without a table row refunds
        // nothing.
        long refund = Opened.Values.Sum(talent => (long)talent.lv * (Talents.GetOrDefault(talent.id)?.ConsumeValue ?? 0));
        CurrencyUtil.ChangeCurrencyNumber(ECurrencyNameId.RainbowStone, refund);
        Opened.Clear();
        // The first talent has to be put back, because EnhanceTalent accepts only opened talents
        // and further rows open only from a finished one.
        Opened[FirstTalentId] = new TalentItemData(FirstTalentId, 0);
        OnTalentsChanged();
    }

    public void SetRedPointState()
    {
        // While locked, the dots stay as they are; OnLockStateChanged calls this again when the
        // talent lock changes.
        if (LockSystem.IsLocked(LockId.Talents))
            return;
        var stones = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.RainbowStone);
        bool any = false;
        foreach (var row in Talents.DataList)
        {
            bool canBuy = Opened.TryGetValue(row.Id, out var talent) && talent.lv < row.TalentCount && stones >= row.ConsumeValue;
            RedDots.Role.Set(EnumRedPointKey.Role_Talent_Item, row.Id, canBuy);
            any |= canBuy;
        }
        RedDots.Role.Set(EnumRedPointKey.Role_Talent_Enhance, any);
        // Role_Talent gets the same value as the enhance node: lit when at least one opened talent
        // is below its maximum and affordable.
        RedDots.Role.Set(EnumRedPointKey.Role_Talent, any);
    }

    private static void Sum<TStat>(
        StatTotals<TStat> totals, PlayerBattleData playerData, Func<OrdinaryTalentConfig, int, (TStat, float)> effectOf)
        where TStat : struct, Enum
    {
        // The totals are rebuilt from nothing each time, so repeated calls do not add up and a
        // reset needs no subtraction.
        totals.Clear();
        foreach (var talent in playerData.talentData.data.ordinaryItemsDic.Values)
        {
            // A saved id without a table row adds nothing instead of failing the whole sum.
            if (Talents.GetOrDefault(talent.id) is not { } row)
                continue;
            var (stat, amount) = effectOf(row, talent.lv);
            totals.Raise(stat, amount);
        }
    }

    private void OnTalentsChanged()
    {
        // Runs before the broadcast so that listeners read the new totals.
        SetDirty();
        GameEvents.TalentChange.BroadCast();
        SetRedPointState();
    }

    private void OnLockStateChanged(int lockId)
    {
        if (lockId == LockId.Talents)
            SetRedPointState();
    }

    private static bool TryPay(int currencyId, int price) => Wallet.TryPay(currencyId, price, TextId.CannotAfford);

    /// <summary>
    /// The first part of the position is the row's id in the ranks table, whose Row value is the
    /// number of talents in that row.
    /// </summary>
    private static int RowLengthOf(int talentId) => Tables.TBOrdinaryTalentRanksConfig[Talents[talentId].TalentPosition[0]].Row;

    // A talent whose count is not above 0 has no maximum.
    private static bool IsAtMaximum(int talentId) =>
        Opened.TryGetValue(talentId, out var talent) && Talents[talentId].TalentCount is > 0 and var maximum
            && talent.lv >= maximum;
}
