namespace Tidemarch.Game.Systems.Idle;

/// <summary>Idle income: pearls and jewelry that accrue in real time. The pages add the gold and grant it all.</summary>
public sealed class PlacementIncomeSystem : BaseSubSystem<PlacementIncomeSystem>
{
    /// <summary>The rates of the idle table are per unit of this many minutes.</summary>
    public const int MinutesPerUnit = 10;

    /// <summary>Whether the main page's idle button is lit.</summary>
    public bool OnHookBtnActive { get; private set; }

    /// <summary>The minutes since the last claim; 0 while the clock stands before it.</summary>
    public long ElapsedMinutes => Math.Max(0, CurrentMinute - Stamps.LaskGetOnHookTime);

    /// <summary>The most minutes that accrue. Bonuses add whole hours only.</summary>
    public long CapMinutes => Tables.TBGlobalConfig.OnHookRewardTime + TimeSpan.MinutesPerHour
        * (long)(GameSystemModule.Instance.GetProperty(EPlayerPropertyType.PlacerewardsTimeLimit) / GrowthProperty.One);

    /// <summary>The minutes that a claim pays for.</summary>
    public long AccruedMinutes => Math.Min(ElapsedMinutes, CapMinutes);

    private static GainBuffTimeStampData Stamps => Save.mainData.data.GainBuffTimeStamps;

    private static long CurrentMinute => TimeUtil.GetCurrentTime(ETimeUnit.MINUTES);

    /// <summary>What has accrued, as item id to count. Every call draws the jewels anew.</summary>
    public Dictionary<int, int> GetHookReward() => DrawReward(AccruedMinutes);

    /// <summary>The extra reward, which pays a fixed number of minutes at the same rates.</summary>
    public Dictionary<int, int> GetExtraHookReward() => DrawReward(Tables.TBGlobalConfig.ExtraOnHookRewardTime);

    public void SaveHookReward()
    {
        // Never backwards, or the same hours would pay again when a clock that was set back returns.
        Stamps.LaskGetOnHookTime = Math.Max(Stamps.LaskGetOnHookTime, CurrentMinute);
        Save.mainData.SetDirty();
        SetButtonLit(false);
    }

    public void SaveExtraHookReward()
    {
        Stamps.LaskGetExtraOnHookTime = CurrentMinute;
        Save.mainData.SetDirty();
    }

    internal void LightButtonWhenDue()
    {
        if (!OnHookBtnActive && ElapsedMinutes >= Tables.TBGlobalConfig.OnHookCD)
            SetButtonLit(true);
    }

    private void SetButtonLit(bool lit)
    {
        OnHookBtnActive = lit;
        GameEvents.RefreshBtnState.BroadCast();
    }

    private static Dictionary<int, int> DrawReward(long minutes)
    {
        Dictionary<int, int> reward = [];
        if (Tables.TBIdleRewardConfig.GetOrDefault(MainLevelSystem.Instance.CurrentLevelID) is not { } row)
            return reward;
        long units = minutes / MinutesPerUnit;
        if ((int)(units * row.PearlValue) is > 0 and var pearls)
            reward[(int)ECurrencyNameId.Pearl] = pearls;
        float[] rateByQuality =
        [
            row.EEquipValue, row.DEquipValue, row.CEquipValue, row.BEquipValue,
            row.AEquipValue, row.SEquipValue, row.SSEquipValue,
        ];
        for (int quality = (int)EQuality.E; quality <= (int)EQuality.SS; quality++)
        {
            foreach (var (id, count) in ItemUtil.DrawJewelry(quality, (int)(units * rateByQuality[quality - 1])) ?? [])
                reward[id] = count;
        }
        return reward;
    }
}
