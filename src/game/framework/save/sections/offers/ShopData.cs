/*
 * Keeps the summon counters and time stamps of three pools, together with the purchase records. A
 * new save takes the size of its advertisement summons from the global table. A loaded one has its
 * summon counters passed through SavedRange and its package array brought up to the fixed number
 * of slots.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Offers;

/// <summary>Summons and purchases.</summary>
public sealed class ShopData : BaseData
{
    /// <summary>
    /// The least length of the package array after a load. A longer saved array is not cut.
    /// </summary>
    private const int RefreshingPackageSlots = 16;

    public long SummonDay_TimeStamp;
    public long SummonCD_TimeStamp_Equip;
    public long SummonCD_TimeStamp_Skill;
    public long SummonCD_TimeStamp_Mate;

    // For each pool: today's advertisement summons, the items drawn in all, and the items that an advertisement summon draws.
    public int SummonCount_Equip_ADToDay;
    public int SummonCount_Equip;
    public int SummonCount_Equip_AD_Times;
    public int SummonCount_Mate_ADToDay;
    public int SummonCount_Mate;
    public int SummonCount_Mate_AD_Times;
    public int SummonCount_Skill_ADToDay;
    public int SummonCount_Skill;
    public int SummonCount_Skill_AD_Times;

    public List<int> DiamondBuyHistory = [];
    public List<int> GiftBuyHistory = [];
    public long DailyPackageReset_TimeStamp;
    public long WeeklyPackageReset_TimeStamp;

    /// <summary>The purchases of each daily or weekly package, in the order of their ids.</summary>
    public int[] DailyWeaklyPackageBuyTimes = new int[RefreshingPackageSlots];
    public List<int> GreatValuePackageHasBuy = [];

    /// <summary>
    /// The three pools start with the same size, while the other counters stay at 0. The package
    /// array already has its full length from its initializer.
    /// </summary>
    public override void InitDefaultData() =>
        SummonCount_Equip_AD_Times = SummonCount_Mate_AD_Times = SummonCount_Skill_AD_Times =
            GameData.Tables.TBGlobalConfig.SummonStartCount;

    public override void AfterLoad()
    {
        SavedRange.Count(ref SummonCount_Equip_ADToDay);
        SavedRange.Count(ref SummonCount_Equip);
        SavedRange.Count(ref SummonCount_Equip_AD_Times);
        SavedRange.Count(ref SummonCount_Mate_ADToDay);
        SavedRange.Count(ref SummonCount_Mate);
        SavedRange.Count(ref SummonCount_Mate_AD_Times);
        SavedRange.Count(ref SummonCount_Skill_ADToDay);
        SavedRange.Count(ref SummonCount_Skill);
        SavedRange.Count(ref SummonCount_Skill_AD_Times);
        // The saved purchases keep their places and zeros follow them: 10 saved entries gain 6.
        if (DailyWeaklyPackageBuyTimes.Length < RefreshingPackageSlots)
            DailyWeaklyPackageBuyTimes = [.. DailyWeaklyPackageBuyTimes, .. new int[RefreshingPackageSlots - DailyWeaklyPackageBuyTimes.Length]];
        // Comes after the padding, which may put a new array in the field, so that the check gets
        // the array that is kept.
        SavedRange.Counts(DailyWeaklyPackageBuyTimes, "package purchases");
    }
}
