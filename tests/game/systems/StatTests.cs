/*
 * Checks how StatFormula combines contributors, first alone and then within a running game. The
 * formula tests use a contributor whose values can be changed at will, and the last test measures
 * the memory that a frame's worth of stat and task work allocates.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class StatTests
{
    /// <summary>
    /// Bonuses are in ten-thousandths, so 1000 is 10%. ATK and HP compound and drop the fraction at
    /// each step: 15 becomes 16.5, cut to 16, then 17.6, cut to 17. CritAdditive sums to 20%,
    /// giving 18, and AttackSpeed ignores the bonuses.
    /// </summary>
    [Theory]
    [InlineData(EPlayerPropertyType.ATK, 1_000_000, 1_210_000)]
    [InlineData(EPlayerPropertyType.HP, 15, 17)]
    [InlineData(EPlayerPropertyType.CritAdditive, 15, 18)]
    [InlineData(EPlayerPropertyType.AttackSpeed, 15, 15)]
    public void TwoTenPercentBonusesCompoundSumOrDoNotApply(EPlayerPropertyType stat, int flat, int expected) =>
        Assert.Equal(expected,
            new StatFormula(stat, [new Contributor { Flat = flat, Bonus = 1000 }, new Contributor { Bonus = 1000 }]).Evaluate());

    [Fact]
    public void AStatFollowsAContributorThatChangesWithoutNotice()
    {
        var contributor = new Contributor { Flat = 100 };
        var attack = new StatFormula(EPlayerPropertyType.ATK, [contributor]);
        Assert.Equal(100, attack.Evaluate());
        // Nothing tells the formula about the change, so Evaluate has to ask the contributor again
        // each time.
        contributor.Bonus = 5000;
        Assert.Equal(150, attack.Evaluate());
        contributor.Flat = 0;
        Assert.Equal(0, attack.Evaluate());
    }

    [Fact]
    public void ReadingStatsAndCountingKillsAllocatesNothingLateInTheGame()
    {
        using var game = GameDriver.StartAt(EScene.Late);
        game.Do(() =>
        {
            var stats = Enum.GetValues<EPlayerPropertyType>();
            void Frame()
            {
                foreach (var stat in stats)
                    Stat(stat);
                GameSystemModule.Instance.OnUpdate(Time.StepSeconds);
                Save.mainTaskData.data.DailyKillMonsterCount++;
                NewTaskSystem.Instance.UpdateTaskProgressByTaskType(EAllTaskType.KillEnemy, 1);
            }
            // One unmeasured frame lets first-use allocations happen before counting starts.
            Frame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
                Frame();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    /// <summary>
    /// Gives the same numbers for whichever stat is asked, so different results come from the
    /// formula alone.
    /// </summary>
    private sealed class Contributor : IPropertySystem
    {
        public int Flat { get; set; }

        public int Bonus { get; set; }

        public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => Flat;

        public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => Bonus;
    }
}
