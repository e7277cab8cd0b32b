namespace Tidemarch.Game.Systems;

/// <summary>
/// Brings the save's day and idle stamps that lie ahead of the clock back to the start's own time, and those before 1970
/// up to it, naming each in the log. A clock once set
/// ahead would otherwise hold back new days, idle income and cool-downs until the real time caught up with it.
/// </summary>
/// <remarks>
/// Only the days and time skipped are lost, as when a clock is set back: nothing pays for them and nothing resets.
/// Ends of what was bought or earned (the pass, the timed cards, the celebration) and the first login are left alone:
/// one start cannot tell a clock that was ahead from one that is behind now, and a clock set back for a single start
/// must not take a month card away for good. Such an end lies too far ahead only after a clock set ahead, which costs
/// the player nothing.
/// </remarks>
internal static class FutureStamps
{
    private const long NeverStamp = -1;

    /// <summary>
    /// The latest time, in seconds, that the save had seen when it was loaded: later than the clock when the clock stands
    /// behind. What is bought meanwhile runs from there, so that it keeps its whole length once the clock is right.
    /// </summary>
    public static long LatestSeen { get; private set; }

    /// <summary>Now, or the latest time that the save has seen if the clock stands behind it; in seconds.</summary>
    public static long NotBeforeTheSave => Math.Max(TimeUtil.GetCurrentTime(ETimeUnit.SECONDS), LatestSeen);

    public static void BringBack(PlayerBattleData player)
    {
        long days = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        long minutes = TimeUtil.GetCurrentTime(ETimeUnit.MINUTES);
        long seconds = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        int moved = 0;

        MainData main = player.mainData.data;
        LatestSeen = Math.Max(main.FirstLoginTimeStamp, 0);
        // Equal login stamps mean "never logged in", which must stay true or false; the first one names the backups.
        if (main.CurLoginTimeStamp != main.FirstLoginTimeStamp)
        {
            NotAfter(ref main.CurLoginTimeStamp, seconds);
            if (main.CurLoginTimeStamp == main.FirstLoginTimeStamp)
                main.CurLoginTimeStamp--;
        }
        NotAfter(ref main.CurLoginDay, days, TimeSpan.SecondsPerDay);
        NotAfter(ref main.LastLoginDay, days, TimeSpan.SecondsPerDay);
        NotAfter(ref main.GainBuffTimeStamps.LaskGetOnHookTime, minutes, TimeSpan.SecondsPerMinute);
        NotAfter(ref main.GainBuffTimeStamps.LaskGetExtraOnHookTime, minutes, TimeSpan.SecondsPerMinute);
        NotAfter(ref player.usergameTimeData.data.CurGameTimeStamp, seconds);
        NotAfter(ref player.commonData.data.LastLoginRewardDay, days, TimeSpan.SecondsPerDay);

        ShopData shop = player.shopData.data;
        NotAfter(ref shop.SummonDay_TimeStamp, days, TimeSpan.SecondsPerDay);
        NotAfter(ref shop.DailyPackageReset_TimeStamp, days, TimeSpan.SecondsPerDay);
        NotAfter(ref shop.SummonCD_TimeStamp_Equip, seconds);
        NotAfter(ref shop.SummonCD_TimeStamp_Skill, seconds);
        NotAfter(ref shop.SummonCD_TimeStamp_Mate, seconds);

        NotAfter(ref player.serverLaunchData.data.LastSigninDay, days, TimeSpan.SecondsPerDay);

        NotAfter(ref player.mineData.data.lastRecPickTime, seconds);
        NotAfter(ref player.fishData.data.lastRefreshTime, TimeUtil.GetCurrentTime(ETimeUnit.MILLISECONDS), unitsPerSecond: TimeSpan.MillisecondsPerSecond);
        foreach (ResearchNode node in player.researchData.data.ResearchNodes)
            NotAfter(ref node.ReserachTime, seconds);

        if (moved > 0)
            Log.Warning($"The clock stands before {moved} times in the save; they count from now, and the time between pays nothing.");

        void NotAfter(ref long stamp, long latest, long secondsPerUnit = 1, long unitsPerSecond = 1,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(stamp))] string what = "")
        {
            // Before 1970 no game wrote, but "never" is -1 for some: a stamp further back means nothing more.
            stamp = SavedRange.Within(stamp, NeverStamp, long.MaxValue, what);
            if (stamp <= latest)
                return;
            LatestSeen = Math.Max(LatestSeen, seconds + ((stamp - latest) * secondsPerUnit / unitsPerSecond));
            stamp = latest;
            moved++;
        }
    }
}
