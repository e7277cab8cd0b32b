namespace Tidemarch.Game.Systems.Offers;

/// <summary>
/// The state behind the special-offer page: daily offers, recharge days, the level guide and privilege cards. Purchases
/// arrive as granted gift packs, and the pages grant the rewards that are marked as claimed here.
/// </summary>
public sealed partial class SpecialOfferSystem : BaseSubSystem<SpecialOfferSystem>, IPropertySystem, IUpdate
{
    private const int RechargeCycleDays = 15;

    private static readonly RedDots s_dots = new(EnumRedPointKey.SpecialOffer_Enter);

    /// <summary>The tab that the page shows.</summary>
    public ESpecialOfferType CurspecialOfferType { get; set; }

    private static SpecialOfferData Data => Save.specialOfferData.data;

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, SetRedPointState);
        GameEvents.GreatValuePackageBuy.Listen(Listeners, OnBuyButtonClick);
        GameEvents.PayRewardFinish.Listen(Listeners, OnPayRewardFinish);
    }

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint()
    {
        s_dots.AddRoot();
        AddCardRedPoints();
        AddGuideRedPoints();
        s_dots.Add(EnumRedPointKey.DailySpecialOffer, EnumRedPointKey.SpecialOffer_Enter);
        s_dots.Add(EnumRedPointKey.DailySpecialOfferFree, EnumRedPointKey.DailySpecialOffer);
        s_dots.Add(EnumRedPointKey.AcRewardTab, EnumRedPointKey.SpecialOffer_Enter);
        s_dots.Add(EnumRedPointKey.AcRewardToday, EnumRedPointKey.AcRewardTab);
        foreach (var day in Tables.TBAccumulatRechargeConfig.DataList)
            s_dots.Add(EnumRedPointKey.AcReward, EnumRedPointKey.AcRewardTab, day.Id);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        if (isNewDay)
        {
            Data.DailyRewardStatus = 0;
            Data.isFreeRewardGet = Data.isTodayAcReward = Data.isTodayAc = false;
            Data.isGetRewardStatus.Clear();
            playerData.specialOfferData.SetDirty();
        }
        GrowGuideMasks();
        SetRedPointState();
        ReinstateCards();
        ExpireCards();
        CalculateAttributes();
        SetPrivilegeCardRedPointState();
        SetFreeRewardRedPointState();
        SetAcPayRedStatus();
    }

    /// <summary>How many items a box with this item id holds.</summary>
    public int GetBoxCount(int id) =>
        Tables.TBPassBoxConfig.DataList.FirstOrDefault(row => row.ItemType == id)?.ItemQuantity ?? 0;

    /// <summary>The dots of the two rewards that are free once a day.</summary>
    public void SetFreeRewardRedPointState()
    {
        s_dots.Set(EnumRedPointKey.DailySpecialOfferFree, !Data.isFreeRewardGet);
        s_dots.Set(EnumRedPointKey.AcRewardToday, !Data.isTodayAcReward);
    }

    /// <summary>Sets the dots of the recharge-day gifts, and starts the cycle again when it is full and claimed.</summary>
    public void SetAcPayRedStatus()
    {
        bool allClaimed = true;
        // Days past the table's last have nothing to claim, however many a damaged save counts.
        int lastDay = Math.Min(Data.AcDayCount, Tables.TBAccumulatRechargeConfig.DataList[^1].Id);
        for (int day = 1; day <= lastDay; day++)
        {
            // A day counted beyond the table has nothing to claim and must not hold the cycle up.
            bool waiting = !Data.GetAcDayList.Contains(day) && Tables.TBAccumulatRechargeConfig.GetOrDefault(day) != null;
            s_dots.Set(EnumRedPointKey.AcReward, day, waiting);
            allClaimed &= !waiting;
        }
        if (!allClaimed || Data.AcDayCount < RechargeCycleDays)
            return;
        Data.AcDayCount = 0;
        Data.GetAcDayList.Clear();
        Save.specialOfferData.SetDirty();
    }

    // Once anything was ever paid for, a free package counts as well.
    private void OnPayRewardFinish()
    {
        if (Data.isTodayAc || (int)Save.mainData.data.TotalPay <= 0)
            return;
        Data.isTodayAc = true;
        Data.AcDayCount++;
        Save.specialOfferData.SetDirty();
        SetAcPayRedStatus();
    }

    private void OnBuyButtonClick(int productId)
    {
        if (productId is >= GiftPackId.FirstDailyOffer and <= GiftPackId.LastDailyOffer)
        {
            Data.isGetRewardStatus.Add(productId);
            Save.specialOfferData.SetDirty();
        }
        else if (productId is >= GiftPackId.FirstHighGuide and <= GiftPackId.LastHighGuide)
        {
            SetRedPointState();
            UIModule.Instance.ClosePage(EUIPageType.UI_HighGuide);
        }
    }
}
