/*
 * Keeps the purchase counts of the shop packages and puts bought goods into effect. A package id
 * turns into a slot of the saved count array by subtracting the first id, and the same offset
 * leads back to the table row on a reset. The grants store what was bought before they broadcast
 * their event, so listeners can read the new state. Saved data changed here directly is marked
 * with SetDirty on the object that holds it.
 */
namespace Tidemarch.Game.Framework.Utilities;

// The counts of the daily and weekly packages, and the goods that take effect when they are granted.
public static partial class GameDataModuleUtil
{
    private const int FirstPackageId = 53001;
    public const int DailyPackage = 1;
    public const int WeeklyPackage = 2;

    private static int[] PackageBuyTimes => GameData.Player.shopData.data.DailyWeaklyPackageBuyTimes;

    /// <summary>
    /// An id below the first or past the array gives 0 instead of throwing; 53003 reads slot 2.
    /// </summary>
    public static int GetPackageBuyCount(int packageID) => PackageBuyTimes.ElementAtOrDefault(packageID - FirstPackageId);

    public static void AddPackageBuyCount(int packageID)
    {
        int index = packageID - FirstPackageId;
        // Unlike the read above, the increment would throw on a bad index, so such an id is logged
        // and nothing is counted.
        if (index < 0 || index >= PackageBuyTimes.Length)
        {
            Log.Error("传入PackageID 错误 " + packageID);
            return;
        }
        PackageBuyTimes[index]++;
        GameData.Player.shopData.SetDirty();
    }

    public static void ResetPackageBuyCount(bool resetDaily, bool resetWeekily)
    {
        for (int i = 0; i < PackageBuyTimes.Length; i++)
        {
            // Slots are matched to rows by position, so the ids must run without a gap: the first
            // missing row ends the reset, and later slots keep their counts.
            if (GameData.Tables.TBRefreshMallConfig.GetById(FirstPackageId + i) is not { } row)
                return;
            // A row of any other type keeps its count, whatever the flags.
            if ((row.Type == DailyPackage && resetDaily) || (row.Type == WeeklyPackage && resetWeekily))
                PackageBuyTimes[i] = 0;
            GameData.Player.shopData.SetDirty();
        }
    }

    /// <summary>Grants ad removal.</summary>
    public static void DisableAd()
    {
        // ShowWXRewardAd reads this flag and then grants rewards without a video.
        GameData.Player.mainData.data.DisableWXAdd = true;
        GameData.Player.mainData.SetDirty();
        GameEvents.DisableAd.BroadCast();
    }

    public static void BuyBattlePass()
    {
        GameData.Player.passData.data.IsBuyPass = true;
        GameData.Player.passData.SetDirty();
        GameEvents.BuyBattlePass.BroadCast();
        SAUtils.EX_BattlePassShopEventReport(EEX_OpenType.Click, EEX_Operate.BuySuccess);
    }

    public static void BuyHighTidemarchGuide(int itemId)
    {
        var offers = SpecialOfferSystem.Instance;
        // The status is addressed by distance from the first guide's id, so FirstHighGuide gives
        // 0. Any other item sets no status, yet the event and the report still go out.
        if (itemId is ItemId.FirstHighGuide or ItemId.SecondHighGuide)
            offers.SetHighGuideBuyStatus(itemId - ItemId.FirstHighGuide);
        GameEvents.BuyTidemarchGuide.BroadCast();
        offers.TidemarchGuideSubEnterWay = EEX_TG_SubEnterWay.BuyHighGuide;
        SAUtils.EX_TidemarchHighGuideEventReport(
            offers.TidemarchGuideEnterWay, offers.CurTgTitleIndex, offers.HighGuideOpenWay, EEX_TG_Operate.Success);
    }

    /// <summary>Grants a card. One that is bought again runs from now; it is not extended.</summary>
    public static void BuyPrivilegeCard(int itemId)
    {
        var offers = GameData.Player.specialOfferData;
        switch (itemId)
        {
            // This card gets no expiration time, unlike the two below.
            case ItemId.ExclusiveCard:
                Own(EPrivilegeCard.ExclusiveCard);
                SAUtils.EX_ExclusiveCardReport(EEX_PC_Operate.Success);
                break;
            case ItemId.MonthCard:
                Own(EPrivilegeCard.MonthCard);
                // The stamp is in seconds: 30 days would add 30 * 86,400 = 2,592,000.
                // SecondsPerDay is a long, so the product is not cut to an int.
                offers.data.MonthExpirationTime = DaysFromNow(GameData.Tables.TBGlobalConfig.MonthlyCardEffectiveDays);
                SAUtils.EX_MonthCardReport(EEX_PC_Operate.Success);
                break;
            case ItemId.WeekCard:
                Own(EPrivilegeCard.WeekCard);
                offers.data.WeekExpirationTime = DaysFromNow(GameData.Tables.TBGlobalConfig.WeeklyCardEffectiveDays);
                SAUtils.EX_WeekCardReport(EEX_PC_Operate.Success);
                break;
        }
        // Must follow the switch, so that the attributes are worked out with the new card already
        // owned.
        SpecialOfferSystem.Instance.CalculateAttributes();
        offers.SetDirty();
        GameEvents.BuyPrivilegeCard.BroadCast();

        static void Own(EPrivilegeCard card) => SpecialOfferSystem.Instance.SetBuyCardStatus(SpecialOfferSystem.CardIdOf(card));
        // From the latest time that the save has seen, when the clock stands behind it: a card bought then would
        // otherwise be over at the first start with the clock right.
        static long DaysFromNow(int days) => FutureStamps.NotBeforeTheSave + days * TimeSpan.SecondsPerDay;
    }
}
