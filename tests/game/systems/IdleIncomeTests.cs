/*
 * Checks idle income over time away, with the clock right, behind and a year ahead, and that a
 * buff runs down in play alone. The income tests claim once to fix the starting moment, restart by
 * an offset and let AssertPays compare the reward with the table row of the current level.
 * AssertPays claims as well, so the order of the calls matters: each one counts from the claim
 * before it.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class IdleIncomeTests
{
    private static PlacementIncomeSystem Idle => PlacementIncomeSystem.Instance;

    [Fact]
    public void TimeAwayPaysUpToTheCapAndAClockSetBackPaysNothing()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() => Idle.SaveHookReward());
        game.Restart(TimeSpan.FromHours(2));
        // Two hours are 120 minutes and pay 12 units, which is 10 minutes a unit.
        game.Do(() => AssertPays(12));
        game.Restart(7 * Day);
        game.Do(() => AssertPays(UnitsFor(7 * Day)));

        game.Restart(-Day);
        // Time since a claim that lies in the future counts as 0 minutes, not as a negative
        // number.
        Assert.Equal(0, game.Get(() => Idle.AccruedMinutes));
        game.Do(() => AssertPays(0));
        // The start with the clock behind counts as the last claim, so the day back to the right time pays once.
        game.Restart(Day);
        game.Do(() => AssertPays(UnitsFor(Day)));
        game.Restart();
        game.Do(() => AssertPays(0));
    }

    [Fact]
    public void AfterAStartWithTheClockAYearAheadDaysAndIdleTimeCountAgainFromTheRightTime()
    {
        static long Today() => TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        var year = TimeSpan.FromDays(365);
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() => Idle.SaveHookReward());
        game.Restart(year);
        game.Do(() => AssertPays(UnitsFor(year)));

        game.Restart(-year);
        game.Do(() =>
        {
            // The login day must come back with the clock; left a year ahead, it would keep later
            // days from counting as new.
            Assert.Equal(Today(), Save.mainData.data.LastLoginDay);
            // A last claim still in the future would hold idle income at nothing until the clock
            // caught up with it.
            Assert.True(Save.mainData.data.GainBuffTimeStamps.LaskGetOnHookTime <= TimeUtil.GetCurrentTime(ETimeUnit.MINUTES));
            Assert.True(ErrorWatch.HasLogged("The clock stands before"));
            AssertPays(0);
        });
        game.Restart(TimeSpan.FromHours(2));
        game.Do(() => AssertPays(12));
        game.Restart(Day);
        game.Do(() =>
        {
            Assert.Equal(Today(), Save.mainData.data.LastLoginDay);
            // The day's playing time begins again with the new day; the range leaves room for what
            // has run since the start.
            Assert.InRange(Save.usergameTimeData.data.CurDayGameTime, 0, 60);
            AssertPays(UnitsFor(Day));
        });
    }

    [Fact]
    public void ABuffRestartsItsTimeRunsOnlyInPlayAndTakesItsBonusAlong()
    {
        static BigInteger Attack() => Stat(EPlayerPropertyType.ATK);
        using var game = GameDriver.StartAt(EScene.New);
        var plain = game.Get(Attack);
        game.Do(() => GainBuffSystem.Instance.AddAtkBuffCount());
        // The second one restarts the time and does not add to it, so a single length run off
        // below is enough to end the buff.
        game.Do(() => GainBuffSystem.Instance.AddAtkBuffCount());
        // A whole day away must not use up the buff, since its time passes through OnUpdate.
        game.Restart(Day);
        Assert.True(game.Get(Attack) > plain);
        game.Do(() =>
        {
            var announced = ReadAtEach(GameEvents.ChangeCombatPower, Attack);
            // The table gives minutes and OnUpdate takes seconds. After the full length, one more
            // second goes past the edge, and the one announcement must already see attack without
            // the bonus.
            GainBuffSystem.Instance.OnUpdate(Rows.TBAdBuffConfig[BuffId.Atk].Time * 60);
            GainBuffSystem.Instance.OnUpdate(1);
            Assert.Equal([plain], announced);
        });
    }

    /// <summary>
    /// Time past CapMinutes adds nothing, and a started unit does not count: 125 minutes at 10 a
    /// unit give 12.
    /// </summary>
    private static int UnitsFor(TimeSpan away) => (int)(Math.Min(Idle.CapMinutes, (long)away.TotalMinutes) / PlacementIncomeSystem.MinutesPerUnit);

    private static void AssertPays(int units)
    {
        var (row, reward) = (Rows.TBIdleRewardConfig[MainLevelSystem.Instance.CurrentLevelID], Idle.GetHookReward());
        // Fractions are dropped after multiplying: 12 units at 0.3 give 3, not 4. A reward without
        // pearls reads as 0, which covers zero units.
        Assert.Equal((int)(units * row.PearlValue), reward.GetValueOrDefault((int)ECurrencyNameId.Pearl));
        // Sums the items of quality 1 apart from pearls, so it does not matter which of them were
        // drawn.
        Assert.Equal((int)(units * row.EEquipValue), reward.Where(item =>
            item.Key != (int)ECurrencyNameId.Pearl && Rows.TBItemConfig[item.Key].Quality == 1).Sum(item => item.Value));
        Assert.Equal(units > 0, Idle.OnHookBtnActive);
        // Claims at the end, so that the next check counts from here.
        Idle.SaveHookReward();
    }
}
