namespace Tidemarch.Game.Framework.Save.Sections.Offers;

/// <summary>The guides, the privilege cards and the daily offers.</summary>
public sealed class SpecialOfferData : BaseData
{
    /// <summary>Bit n is set once the high guide of chapter n is owned.</summary>
    public long HighGuideBuyStatus;
    public List<long> OrdinaryRewardStatus = [];
    public List<long> HighRewardStatus = [];

    /// <summary>Bit n - 1 is set while card n is owned.</summary>
    public int BuyCardStatus;
    public int DailyRewardStatus;

    // Seconds since 1970.
    public long MonthExpirationTime;
    public long WeekExpirationTime;

    public string? WeekBuyDate;
    public string? MonthBuyDate;
    public List<int> isGetRewardStatus = [];
    public bool isFreeRewardGet;
    public bool isTodayAcReward;
    public bool isTodayAc;
    public int AcDayCount;
    public List<int> GetAcDayList = [];

    public override void AfterLoad()
    {
        SavedRange.Count(ref AcDayCount);
        int cards = GameData.Tables.TBCardAttributeConfig.DataList.Count;
        SavedRange.OnlyBits(BuyCardStatus, cards, "cards bought");
        SavedRange.OnlyBits(DailyRewardStatus, cards, "cards' rewards taken");
        SavedRange.OnlyBits(HighGuideBuyStatus, GameData.Tables.TBTidemarchGuideConfig.DataList[0].Rewards.Count, "high guides bought");
    }
}
