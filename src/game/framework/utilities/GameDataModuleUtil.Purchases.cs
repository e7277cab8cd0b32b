namespace Tidemarch.Game;

// The counts of the daily and weekly packages, and the goods that take effect when they are granted.
public static partial class GameDataModuleUtil
{
    private const int FirstPackageId = 53001;
    private const int DailyPackage = 1;
    private const int WeeklyPackage = 2;

    private static int[] PackageBuyTimes => GameData.Player.shopData.data.DailyWeaklyPackageBuyTimes;

    public static int GetPackageBuyCount(int packageID) => PackageBuyTimes.ElementAtOrDefault(packageID - FirstPackageId);

    public static void AddPackageBuyCount(int packageID)
    {
        int index = packageID - FirstPackageId;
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
            if (GameData.Tables.TBRefreshMallConfig.GetById(FirstPackageId + i) is not { } row)
                return;
            if ((row.Type == DailyPackage && resetDaily) || (row.Type == WeeklyPackage && resetWeekily))
                PackageBuyTimes[i] = 0;
            GameData.Player.shopData.SetDirty();
        }
    }

    /// <summary>Grants ad removal.</summary>
    public static void DisableAd()
    {
        GameData.Player.mainData.data.DisableWXAdd = true;
        GameData.Player.mainData.SetDirty();
        EventModule.BroadCast(EGameEvent.DisableAd);
    }

    public static void BuyBattlePass()
    {
        GameData.Player.passData.data.IsBuyPass = true;
        GameData.Player.passData.SetDirty();
        EventModule.BroadCast(EGameEvent.BuyBattlePass);
        SAUtils.EX_BattlePassShopEventReport(EEX_OpenType.Click, EEX_Operate.BuySuccess);
    }

    public static void BuyHighTidemarchGuide(int itemId)
    {
        // PENDING(systems): body
    }

    /// <summary>Grants a card. One that is bought again runs from now; it is not extended.</summary>
    public static void BuyPrivilegeCard(int itemId)
    {
        // PENDING(systems): body
    }
}
