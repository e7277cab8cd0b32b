namespace Tidemarch.Game.Systems;

/// <summary>
/// Brings the save's stamps that lie ahead of the clock back to the start's own time. A clock once set ahead would
/// otherwise hold back new days, idle income and cool-downs until the real time caught up with it.
/// </summary>
/// <remarks>
/// Only the days and time skipped are lost, as when a clock is set back: nothing pays for them and nothing resets.
/// </remarks>
internal static class FutureStamps
{
    public static void BringBack(PlayerBattleData player)
    {
        long days = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        long minutes = TimeUtil.GetCurrentTime(ETimeUnit.MINUTES);
        long seconds = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        TBGlobalConfig global = GameData.Tables.TBGlobalConfig;
        int moved = 0;

        MainData main = player.mainData.data;
        // A first login that differed from the last one must keep differing, or the first-login report goes out again.
        bool loggedInBefore = main.CurLoginTimeStamp != main.FirstLoginTimeStamp;
        NotAfter(ref main.CurLoginTimeStamp, seconds);
        NotAfter(ref main.FirstLoginTimeStamp, main.CurLoginTimeStamp - (loggedInBefore ? 1 : 0));
        NotAfter(ref main.CurLoginDay, days);
        NotAfter(ref main.FirstLoginDay, main.CurLoginDay);
        NotAfter(ref main.LastLoginDay, days);
        NotAfter(ref main.GainBuffTimeStamps.LaskGetOnHookTime, minutes);
        NotAfter(ref main.GainBuffTimeStamps.LaskGetExtraOnHookTime, minutes);
        NotAfter(ref player.usergameTimeData.data.CurGameTimeStamp, seconds);
        NotAfter(ref player.commonData.data.LastLoginRewardDay, days);

        ShopData shop = player.shopData.data;
        NotAfter(ref shop.SummonDay_TimeStamp, days);
        NotAfter(ref shop.DailyPackageReset_TimeStamp, days);
        NotAfter(ref shop.SummonCD_TimeStamp_Equip, seconds);
        NotAfter(ref shop.SummonCD_TimeStamp_Skill, seconds);
        NotAfter(ref shop.SummonCD_TimeStamp_Mate, seconds);

        ServerLaunchData celebration = player.serverLaunchData.data;
        NotAfter(ref celebration.OpenDay, days);
        NotAfter(ref celebration.CloseDay, celebration.OpenDay + global.ServerLaunchActiveTime);
        NotAfter(ref celebration.LastSigninDay, days);

        NotAfter(ref player.mineData.data.lastRecPickTime, seconds);
        NotAfter(ref player.fishData.data.lastRefreshTime, TimeUtil.GetCurrentTime(ETimeUnit.MILLISECONDS));
        foreach (ResearchNode node in player.researchData.data.ResearchNodes)
            NotAfter(ref node.ReserachTime, seconds);

        // An end lies ahead by nature, but never further than a purchase made now would put it.
        NotAfter(ref player.passData.data.PassExpirationTime, seconds + global.PassEffectiveTime * TimeSpan.SecondsPerDay);
        SpecialOfferData offers = player.specialOfferData.data;
        NotAfter(ref offers.MonthExpirationTime, seconds + global.MonthlyCardEffectiveDays * TimeSpan.SecondsPerDay);
        NotAfter(ref offers.WeekExpirationTime, seconds + global.WeeklyCardEffectiveDays * TimeSpan.SecondsPerDay);

        if (moved > 0)
            Log.Warning($"The clock stands before {moved} times in the save; they count from now, and the time between pays nothing.");

        void NotAfter(ref long stamp, long latest)
        {
            if (stamp <= latest)
                return;
            stamp = latest;
            moved++;
        }
    }
}
