namespace Tidemarch.Game.UI.Shop.Summon;

/// <summary>The summon: its levels, its weighted draw, what it costs and counts. All state is in the shop's save.</summary>
public static partial class ShopAndSummonUtil
{
    /// <summary>The two sizes of a summon for diamonds.</summary>
    public const int SmallSummonTimes = 11;
    public const int LargeSummonTimes = 35;

    private static TBGlobalConfig Global => GameData.Tables.TBGlobalConfig;

    private static IReadOnlyList<CallUpConfig> Levels => GameData.Tables.TBCallUpConfig.DataList;

    private static int AdAllowance => Global.ADSummonPerDayCount
        + (int)(GameSystemModule.Instance.GetProperty(EPlayerPropertyType.NumberOfFreeCalls) / GrowthProperty.One);

    public static SummonData GetSummonData(ESummonType summonType)
    {
        CheckSummonRefreshAndReset();
        var pool = new SummonPool(summonType);
        var (lv, drawn, needed) = WalkLevels(pool.Count);
        long coolDown = Global.ADSummonPeriod - (TimeUtil.GetCurrentTime(ETimeUnit.SECONDS) - pool.LastAdTime);
        return new SummonData(
            lv, drawn, needed, AdAllowance - pool.AdsToday, pool.AdsToday, (int)Math.Max(0, coolDown), pool.AdDrawSize);
    }

    /// <summary>The level at which boxes draw. Unlike the shop, it reads each row's count as a lifetime threshold.</summary>
    public static int GetSummonLv(ESummonType summonType)
    {
        int count = new SummonPool(summonType).Count;
        return Levels.Count == 0 ? 0 : (Levels.FirstOrDefault(row => row.ConsumeValue > count) ?? Levels[^1]).Id;
    }

    /// <summary>Each advertisement summon draws one item more than the one before, up to a limit.</summary>
    public static int NextAdDrawSize(int size) => Math.Clamp(size + 1, Global.SummonStartCount, Global.SummonMaxCount);

    /// <summary>Summons at the pool's level, in place of any result still shown, or says that diamonds are short.</summary>
    public static void SummonForDiamonds(ESummonType type, int times, int price)
    {
        if (CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond) < price)
        {
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.CannotAfford));
            return;
        }
        UIModule.Instance.ClosePage(EUIPageType.LotteryResultUI);
        Summon(type, GetSummonData(type).lv, isAdWatch: false, price, times);
    }

    /// <summary>Pays, draws, grants and shows a summon. The caller has checked that the player can pay.</summary>
    public static void Summon(ESummonType summontype, int lv, bool isAdWatch, int summonCost, int summonTimes)
    {
        CheckSummonRefreshAndReset();
        if (FindLevel(lv) is not { } level)
            return;
        if (isAdWatch)
            CountAdSummon(summontype);
        else
            CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Diamond, -summonCost, EVCChangeType.Summon, (int)summontype);
        var drawn = GetSummonResult(summontype, lv, summonTimes);
        SAUtils.EX_ShopReport(summontype, lv, isAdWatch, summonCost, summonTimes);
        GameEvents.Summon.BroadCast(summonTimes, summontype);
        GetRewardSys.Instance.GetReward(
            drawn, ERewardDisplayType.Lottery, "",
            SummonAgainButton(summontype, SmallSummonTimes, Global.Summon11Diamond),
            SummonAgainButton(summontype, LargeSummonTimes, Global.Summon35Diamond),
            shakeQualityList: level.ShakeQuality);
        ShopSystem.Instance.SetRedPointState();
    }

    /// <summary>Draws from one pool and counts the draws towards its level, without paying, granting or showing.</summary>
    public static List<RewardItem> GetSummonResult(ESummonType summontype, int lv, int summonTimes)
    {
        if (FindLevel(lv) is not { } level)
            return [];
        var pool = new SummonPool(summontype);
        pool.Count += summonTimes;
        GameData.Player.shopData.SetDirty();
        Dictionary<int, SpinItem> buckets = [];
        AddTo(buckets, pool, level);
        return DoSpin(buckets, summonTimes);
    }

    /// <summary>Draws a box's contents from all three pools at once. It changes no counter, and the caller grants.</summary>
    public static List<RewardItem> GetSummonResultAll(int summonTimes)
    {
        // The first pool that brings a quality sets its weight.
        Dictionary<int, SpinItem> buckets = [];
        foreach (var type in (ReadOnlySpan<ESummonType>)[ESummonType.Skill, ESummonType.Equip, ESummonType.Mate])
        {
            if (FindLevel(GetSummonLv(type)) is { } level)
                AddTo(buckets, new SummonPool(type), level);
        }
        return DoSpin(buckets, summonTimes);
    }

    /// <summary>Each draw picks a quality by weight, then one of its items. There is no pity counter.</summary>
    public static List<RewardItem> DoSpin(Dictionary<int, SpinItem> pool, int times)
    {
        var box = new LotteryBox<SpinItem>();
        foreach (var bucket in pool.Values.Where(bucket => bucket.Weight > 0).OrderBy(bucket => bucket.Weight))
            box.AddElement(bucket, bucket.Weight);
        List<RewardItem> drawn = [];
        for (int i = 0; i < times; i++)
        {
            if (box.Draw() is { } bucket)
                drawn.Add(new RewardItem(ItemUtil.Random(bucket.Ids), 1));
        }
        return drawn;
    }

    /// <summary>The weight of a quality at a summon level.</summary>
    public static float GetQualityConfig(int quality, CallUpConfig row) => (EQuality)quality switch
    {
        EQuality.E => row.ELevelProbability,
        EQuality.C => row.CLevelProbability,
        EQuality.B => row.BLevelProbability,
        EQuality.A => row.ALevelProbability,
        EQuality.S => row.SLevelProbability,
        EQuality.SS => row.SSLevelProbability,
        _ => row.DLevelProbability,
    };

    // Each row takes its count of draws, one level after the other; past the last, the bar stays full.
    private static (int lv, int drawn, int needed) WalkLevels(int count)
    {
        for (int i = 0; i < Levels.Count; i++)
        {
            var row = Levels[i];
            if (count < row.ConsumeValue || i == Levels.Count - 1)
                return (row.Id, Math.Min(count, row.ConsumeValue), row.ConsumeValue);
            count -= row.ConsumeValue;
        }
        return default;
    }

    private static CallUpConfig? FindLevel(int lv)
    {
        var row = GameData.Tables.TBCallUpConfig.GetOrDefault(lv);
        if (row == null)
            Log.Error($"Summon异常 召唤配置表找不到lv:{lv}");
        return row;
    }

    // The advertisement module counts the video for the tasks.
    private static void CountAdSummon(ESummonType type)
    {
        var pool = new SummonPool(type);
        pool.AdsToday = Math.Min(pool.AdsToday + 1, type == ESummonType.Equip ? AdAllowance : Global.SummonMaxCount);
        pool.AdDrawSize = NextAdDrawSize(pool.AdDrawSize);
        pool.LastAdTime = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
    }

    private static LotteryBtnInfo SummonAgainButton(ESummonType type, int times, int price)
    {
        bool affordable = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond) >= price;
        return new LotteryBtnInfo
        {
            ConsumeId = (int)ECurrencyNameId.Diamond,
            NeedCount = price,
            BtnText = SummonButton.TimesText(times),
            ButtonInteractable = affordable,
            textColor = Palette.Cost(affordable),
            BtnAction = () => SummonForDiamonds(type, times, price),
        };
    }

    /// <summary>Adds the pool's items to the buckets of their qualities. A bucket keeps the weight it was created with.</summary>
    private static void AddTo(Dictionary<int, SpinItem> buckets, SummonPool pool, CallUpConfig level)
    {
        foreach (var (id, quality) in pool.Items)
        {
            if (!buckets.TryGetValue(quality, out var bucket))
                buckets[quality] = bucket = new SpinItem(quality, GetQualityConfig(quality, level));
            bucket.Ids.Add(id);
        }
    }
}
