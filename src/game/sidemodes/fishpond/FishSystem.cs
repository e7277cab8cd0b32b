/*
 * Turns kills into fish, and fish into stars or hero stats. A monster's death runs CatchFish,
 * which rolls against the values in PondRules and adds the monster's id to the saved pool.
 * TameFish later draws from that pool and either sells the fish through SellFish or keeps it as
 * the reward. EquipFish replaces a slot's fish and then runs SumSlots, whose three totals are what
 * GetAdditive and GetMultitive report. A change to the slots that skips SumSlots would leave those
 * totals stale.
 */
namespace Tidemarch.Game.SideModes.FishPond;

/// <summary>
/// The fishpond. Wave kills fill a pool of fish; a tamed fish is sold for stars or fills one of six slots, whose stats are
/// the hero's; stars buy pond levels, which improve the odds.
/// </summary>
public sealed partial class FishSystem : BaseSubSystem<FishSystem>, IPropertySystem
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.Fish);

    public BigInteger totalAtk { get; private set; }
    public BigInteger totalHp { get; private set; }
    public BigInteger totalHit { get; private set; }

    public static FishData Data => Save.fishData.data;

    public static bool IsTopLevel => Data.fishpondLevel >= Tables.TBFishPondProbabilityConfig.DataList.Count;

    public static bool CanAffordLevel => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Star) >= LevelCost;

    public static BigInteger LevelCost => PondRules.UpgradeCost(Data.fishpondLevel);

    /// <summary>What is in the slot that a kind of fish belongs to.</summary>
    public static FishEquipData EquippedRivalOf(FishEquipData fish) => Data.fishEquipDatas[PondRules.SlotOf(fish.id)];

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Currency_Changed.Listen(Listeners, OnCurrencyChanged);
        GameEvents.MonsterBeforeDead.Listen(Listeners, OnMonsterDead);
        s_dots.AddRoot();
        s_dots.Add(EnumRedPointKey.Fish_UpLevel, under: EnumRedPointKey.Fish);
    }

    /// <summary>
    /// Resets the daily counts and rebuilds what is not saved: the totals and the red dot. The
    /// catch count goes by the local clock, the tame count by the caller's isNewDay.
    /// </summary>
    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        DateTime midnight = WallClock.LocalNow.Date;
        // Local midnight is turned into Unix milliseconds with the offset in force at midnight,
        // which can differ from the present one on a day when the clocks change. A last refresh at
        // 23:00 yesterday lies before it and resets the count; one at 08:00 today does not.
        if (new DateTimeOffset(midnight, WallClock.Zone.GetUtcOffset(midnight)).ToUnixTimeMilliseconds() >= Data.lastRefreshTime)
        {
            Data.lastRefreshTime = TimeUtil.GetCurrentTime(ETimeUnit.MILLISECONDS);
            Data.curCatchCount = 0;
        }
        SumSlots();
        RefreshRedPoint();
        if (isNewDay)
            Data.curDayDrawFishCount = 0;
        Data.IsShowTwiceVerify = true;
        Save.fishData.SetDirty();
    }

    /// <summary>
    /// Critical damage is reported here as an addend, while hit points and attack go through
    /// GetMultitive; other properties get zero from both.
    /// </summary>
    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) =>
        playerPropertyType == EPlayerPropertyType.CritAdditive ? totalHit : BigInteger.Zero;

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => playerPropertyType switch
    {
        EPlayerPropertyType.HPAdditive => totalHp,
        EPlayerPropertyType.ATKAdditive => totalAtk,
        _ => BigInteger.Zero,
    };

    /// <summary>One attempt. A refused one still counts towards the certain catch.</summary>
    public bool CatchFish(int id)
    {
        Data.curFishCatchGuarantee++;
        Save.fishData.SetDirty();
        if (PondRules.DailyLimit <= Data.curCatchCount || PondRules.Capacity <= Data.catchFishPool.Count)
            return false;
        // With a guarantee of 10, the tenth attempt skips the roll and restarts the count. A catch
        // by luck leaves the count running, and so does a full pond, so the first attempt after
        // room is made may be certain.
        if (PondRules.Guarantee <= Data.curFishCatchGuarantee)
            Data.curFishCatchGuarantee = 0;
        else if (Rng.Value > PondRules.CatchChance)
            return false;

        Data.catchFishPool.Add(id);
        if (Data.catchFishPool.Count == 1)
            GameEvents.HaveFishInPond.BroadCast();
        Data.curCatchCount++;
        return true;
    }

    public void SellFish(FishEquipData fish)
    {
        PayFor(fish);
        GameEvents.SellFish.BroadCast(true);
    }

    /// <summary>Puts a fish into its character's slot, and sells the one that was there.</summary>
    public void EquipFish(FishEquipData fish)
    {
        // Taken before the slot is overwritten, because both the payment and the event below
        // depend on it. An id of 0 marks an empty slot, which pays nothing.
        var former = EquippedRivalOf(fish);
        if (former.id != 0)
            PayFor(former);
        Data.fishEquipDatas[PondRules.SlotOf(fish.id)] = fish;
        Save.fishData.SetDirty();
        // Comes before the events, because the pond page redraws its totals as it answers
        // SellFish.
        SumSlots();
        GameEvents.SellFish.BroadCast(former.id != 0);
        GameEvents.ChangeCombatPower.BroadCast();
    }

    public void FishpondUpLevel()
    {
        if (IsTopLevel || !CanAffordLevel)
        {
            UIModule.Instance.ShowBubbleTips(IsTopLevel ? TextId.PondAtTopLevel : TextId.NotEnoughMaterials);
            return;
        }
        // The payment has to precede the level change, because LevelCost is worked out from the
        // current level: after the increment it would be the price of the next step.
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Star, -LevelCost);
        Data.fishpondLevel++;
        Save.fishData.SetDirty();
        // The payment refreshed the dot against the price of the level just bought.
        RefreshRedPoint();
        GameEvents.FishLevelUp.BroadCast();
        SAUtils.EX_FishpondUpgradePanelEventReport(EEX_FishpondUpgradePanelOperate.Upgrade);
    }

    private static void PayFor(FishEquipData fish) =>
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Star, PondRules.SellValue(fish.quality));

    private static void RefreshRedPoint() => s_dots.Set(EnumRedPointKey.Fish_UpLevel, CanAffordLevel);

    private static void OnCurrencyChanged(ECurrencyNameId currency)
    {
        if (currency == ECurrencyNameId.Star)
            RefreshRedPoint();
    }

    private void OnMonsterDead(Monster monster)
    {
        if (!monster.Exists() || monster.MonsterSource != EMonsterSource.Normal || monster.MonsterType != EMonsterType.Monster
            || LockSystem.IsLocked(LockId.Fishpond))
            return;
        // CatchFish stands first so that it runs in sleep mode too: the fish still enters the
        // pool, and just the event that announces it is held back.
        if (!CatchFish(monster.MonsterID) || SleepModeSystem.isSleepModeOn)
            return;
        Vector3 screenPoint = CameraHandler.Instance.Camera.WorldToScreenPoint(monster.Transform.Position2D).WithZ();
        GameEvents.CatchFishSucccess.BroadCast(screenPoint, monster.MonsterID);
    }

    private void SumSlots()
    {
        totalAtk = totalHp = totalHit = 0;
        foreach (var fish in Data.fishEquipDatas)
        {
            totalAtk += fish.atk;
            totalHp += fish.hp;
            totalHit += fish.hit;
        }
    }
}
