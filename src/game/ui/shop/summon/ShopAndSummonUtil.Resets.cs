namespace Tidemarch.Game.UI.Shop.Summon;

// The shop's resets. Each pairs a UTC day number with an hour of the local clock.
public static partial class ShopAndSummonUtil
{
    /// <summary>Gives back the day's advertisement summons. Their draw sizes and cool-downs stay.</summary>
    public static void CheckSummonRefreshAndReset()
    {
        if (!TryTurnDay(ref GameData.Player.shopData.data.SummonDay_TimeStamp, Global.ADTimesRefreshDate))
            return;
        foreach (var pool in SummonPool.All)
            pool.AdsToday = 0;
        Log.Info("新日子 重置玩家可观看广告的次数");
    }

    /// <summary>Zeroes the buy counts of the daily and the weekly packages whose period has turned.</summary>
    public static void CheckDailyWeaklyReset()
    {
        var shop = GameData.Player.shopData;
        bool daily = TryTurnDay(ref shop.data.DailyPackageReset_TimeStamp, Global.DailyTaskRefreshDate);
        if (daily)
            Log.Info("新日子 重置玩家礼包");
        bool weekly = TryTurnWeek(ref shop.data.WeeklyPackageReset_TimeStamp);
        shop.SetDirty();
        GameDataModuleUtil.ResetPackageBuyCount(daily, weekly);
    }

    private static bool TryTurnDay(ref long lastDay, int refreshHour)
    {
        long today = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        if (lastDay >= today || WallClock.LocalNow.Hour < refreshHour)
            return false;
        lastDay = today;
        return true;
    }

    private static bool TryTurnWeek(ref long lastWeek)
    {
        const int SundayAsLastDay = 7;
        int week = TimeUtil.GetTheWeekNum();
        if (lastWeek == week)
            return false;
        var now = WallClock.LocalNow;
        int refreshDay = Global.WeekilyRefreshShopRefreshDay;
        // Weeks run from Monday, so by Sunday the refresh day has passed.
        if (refreshDay < (now.DayOfWeek == DayOfWeek.Sunday ? SundayAsLastDay : (int)now.DayOfWeek))
            Log.Info("新周 重置玩家礼包");
        else if (refreshDay == (int)now.DayOfWeek && now.Hour >= Global.DailyTaskRefreshDate)
            Log.Info("新周一五点后 重置玩家礼包");
        else
            return false;
        lastWeek = week;
        return true;
    }
}
