namespace Tidemarch.Game.Systems.Idle;

/// <summary>
/// Three timed buffs that advertisements grant, each stronger the more often it was taken, and the permanent tier that all
/// of them count towards. Buff time runs only while the game does.
/// </summary>
public sealed class GainBuffSystem : BaseSubSystem<GainBuffSystem>, IPropertySystem, IUpdate
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.AdGain);

    public bool Enabled => true;

    public bool IsPropertyDirty => true;

    private static GainBuffData Data => Save.mainData.data.GainBuffData;

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint() => s_dots.AddRoot();

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay) => SetState();

    public void OnUpdate(float delta)
    {
        var data = Data;
        bool attackExpired = RunsOut(ref data.AtkBuffLastTime, delta);
        if (attackExpired)
            GameEvents.ChangeCombatPower.BroadCast();
        if (attackExpired | RunsOut(ref data.GoldBuffLastTime, delta) | RunsOut(ref data.SkillTimeBuffLastTime, delta))
            GameEvents.RefreshMainGainBuff.BroadCast();
        PlacementIncomeSystem.Instance.LightButtonWhenDue();
    }

    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => playerPropertyType switch
    {
        EPlayerPropertyType.CoinAdditive => ActiveValue(BuffId.Gold, Data.GoldBuffCount, Data.GoldBuffLastTime),
        EPlayerPropertyType.CDTimeReduce => ActiveValue(BuffId.SkillTime, Data.SkillTimeBuffCount, Data.SkillTimeBuffLastTime),
        _ => BigInteger.Zero,
    };

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => playerPropertyType switch
    {
        EPlayerPropertyType.HPAdditive => GrowthProperty.FloatToBigInt(GetBuffData(Data.AllAdCount).HPAdd),
        EPlayerPropertyType.ATKAdditive => GrowthProperty.FloatToBigInt(GetBuffData(Data.AllAdCount).ATKAdd)
            + ActiveValue(BuffId.Atk, Data.AtkBuffCount, Data.AtkBuffLastTime),
        _ => BigInteger.Zero,
    };

    public void AddGoldBuffCount() => Grant(BuffId.Gold, ref Data.GoldBuffCount, ref Data.GoldBuffLastTime);

    public void AddAtkBuffCount() => Grant(BuffId.Atk, ref Data.AtkBuffCount, ref Data.AtkBuffLastTime);

    public void AddSkillTimeBuffCount() => Grant(BuffId.SkillTime, ref Data.SkillTimeBuffCount, ref Data.SkillTimeBuffLastTime);

    /// <summary>The tier that this many advertisements reach; all zero below the first.</summary>
    public (int Lv, float ATKAdd, float HPAdd) GetBuffData(int advertiseCount)
    {
        var tiers = Tables.TBAdVipConfig.DataList;
        for (int i = tiers.Count - 1; i >= 0; i--)
        {
            if (tiers[i] is var tier && tier.AdTimes <= advertiseCount)
                return (tier.Id, tier.ATKAdd, tier.HPAdd);
        }
        return default;
    }

    /// <summary>The strength of a buff that was taken <paramref name="buffCount"/> times, in fixed point.</summary>
    public BigInteger GetAdBuffValue(AdBuffConfig adBuffConfig, int buffCount)
    {
        int steps = adBuffConfig.AdTimes == 0 ? 0 : buffCount / adBuffConfig.AdTimes;
        return GrowthProperty.FloatToBigInt(adBuffConfig.InitialValue + adBuffConfig.LevelAddition * steps);
    }

    /// <summary>Shows the red point while no buff is running.</summary>
    public void SetState() => s_dots.Set(
        EnumRedPointKey.AdGain, Data is { GoldBuffLastTime: <= 0, AtkBuffLastTime: <= 0, SkillTimeBuffLastTime: <= 0 });

    private BigInteger ActiveValue(int buffId, int count, float secondsLeft) =>
        secondsLeft > 0 ? GetAdBuffValue(Tables.TBAdBuffConfig[buffId], count) : BigInteger.Zero;

    // The time starts again; it is not extended.
    private static void Grant(int buffId, ref int count, ref float secondsLeft)
    {
        count++;
        Data.AllAdCount++;
        secondsLeft = Tables.TBAdBuffConfig[buffId].Time * TimeSpan.SecondsPerMinute;
        Save.mainData.SetDirty();
    }

    private static bool RunsOut(ref float secondsLeft, float delta)
    {
        if (secondsLeft <= 0)
            return false;
        secondsLeft -= delta;
        return secondsLeft <= 0;
    }
}
