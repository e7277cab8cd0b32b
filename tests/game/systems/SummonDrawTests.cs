/*
 * Checks summoning and weekly packages: what a summon costs, counts and grants, how advertisement
 * summons recover, and when a package can be bought again. Summon changes the balance and the
 * saved counters, while GetSummonResult supplies a large sample for checking the odds. Restarts
 * and clock moves stand for days going by.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class SummonDrawTests
{
    [Fact]
    public void ASummonPaysCountsAndGrantsOnlyWhatItsLevelCanDraw()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.ExpectError("召唤配置表找不到lv:99");
        game.Do(() =>
        {
            var (first, skills) = (Rows.TBCallUpConfig[1], Save.skillData.data.SkillPackage);
            Hold(ECurrencyNameId.Diamond, 1000);
            // Level 99 has no summon row, so the call must fail before it takes diamonds or counts
            // a draw.
            Assert.Equal(0,
                Change(ECurrencyNameId.Diamond, () => ShopAndSummonUtil.Summon(ESummonType.Skill, 99, false, 500, 11)));
            Assert.Equal(0, Save.shopData.data.SummonCount_Skill);

            // One draw more than the first level needs, so the summon ends at level 2 with 1 draw
            // carried over.
            int draws = first.ConsumeValue + 1;
            Assert.Equal(-500,
                Change(ECurrencyNameId.Diamond, () => ShopAndSummonUtil.Summon(ESummonType.Skill, 1, false, 500, draws)));
            Assert.Equal((draws, draws), (skills.Sum(skill => (int)skill.Count), Save.mainTaskData.data.DailySummonSkillTimes));
            Assert.True(ShopAndSummonUtil.GetSummonData(ESummonType.Skill) is { lv: 2, curLvBarCount: 1 });

            var qualities = ShopAndSummonUtil.GetSummonResult(ESummonType.Equip, 1, 20_000)
                .ToLookup(item => Rows.TBItemConfig[item.id].Quality);
            // For 20,000 independent draws the standard deviation of a share is at most about
            // 0.0035, so a tolerance of 0.02 leaves more than five of them and a chance failure is
            // very unlikely.
            Assert.Equal(first.ELevelProbability, qualities[(int)EQuality.E].Count() / 20_000.0, 0.02);
            Assert.All(qualities, drawn => Assert.True(ShopAndSummonUtil.GetQualityConfig(drawn.Key, first) > 0));
            Assert.True(ShopAndSummonUtil.GetSummonData(ESummonType.Equip).progress == 1);
        });
    }

    [Fact]
    public void AdvertisementSummonsCoolDownAndComeBackEachDayWithTheirSizeKept()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            static SummonData Mates() => ShopAndSummonUtil.GetSummonData(ESummonType.Mate);
            // Kept as the state before the summon; the later checks compare it with values fetched
            // anew through Mates.
            var start = Mates();
            Assert.Equal(0, Change(ECurrencyNameId.Diamond, () =>
                ShopAndSummonUtil.Summon(ESummonType.Mate, start.lv, true, 500, start.ADSummonCount)));
            // The advertisement summon is free despite the price of 500, but uses up one of
            // today's summons and starts the cooldown.
            Assert.Equal((start.todaySummonLeft - 1, Rows.TBGlobalConfig.ADSummonPeriod),
                (Mates().todaySummonLeft, Mates().summonCDTime));
            Assert.False(IsLit(EnumRedPointKey.Shop, EnumRedPointKey.Summon_Mate));

            Session.MoveClock(Day);
            Session.WaitUntil(() => IsLit(EnumRedPointKey.Shop, EnumRedPointKey.Summon_Mate), timeout: 1.1);
            // The new day gives back the daily summons but keeps the larger size that the summon
            // earned.
            Assert.Equal((start.todaySummonLeft, start.ADSummonCount + 1), (Mates().todaySummonLeft, Mates().ADSummonCount));
        });
    }

    /// <summary>
    /// Day 6 is the Sunday of the week of purchase, so the package is still bought. Day 7 is the
    /// next Monday, and day 13 a Sunday again, which a comparison of weekdays alone could not tell
    /// from day 6.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    [InlineData(13, 0)]
    public void WeeklyPackagesComeBackInTheNextWeekEvenOnItsSunday(int daysAfterMonday, int stillBought)
    {
        static int Weekly() => Rows.TBRefreshMallConfig.DataList.First(row => row.Type == 2).Id;
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() => GetRewardSys.Instance.RequestBuyDailyWeaklyPackage(Weekly()));
        game.Do(() => GetRewardSys.Instance.RequestBuyDailyWeaklyPackage(ShopSystem.FreeGiftId));
        game.Restart(daysAfterMonday * Day);
        Assert.Equal(stillBought, game.Get(() => GameDataModuleUtil.GetPackageBuyCount(Weekly())));
        // The free gift does not wait for the week: it is available again after six days too.
        Assert.Equal(0, game.Get(() => GameDataModuleUtil.GetPackageBuyCount(ShopSystem.FreeGiftId)));
    }
}
