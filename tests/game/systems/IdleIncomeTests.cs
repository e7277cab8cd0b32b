using static Tidemarch.Tests.Progression;

namespace Tidemarch.Tests;

public class IdleIncomeTests
{
    private static PlacementIncomeSystem Idle => PlacementIncomeSystem.Instance;

    [Fact]
    public void TimeAwayPaysUpToTheCapAndAClockSetBackPaysNothingTwice()
    {
        static void AssertPays(int units)
        {
            var (row, reward) = (Rows.TBIdleRewardConfig[MainLevelSystem.Instance.CurrentLevelID], Idle.GetHookReward());
            Assert.Equal((int)(units * row.PearlValue), reward.GetValueOrDefault(ItemId.Pearl));
            Assert.Equal((int)(units * row.EEquipValue), reward.Where(item =>
                item.Key != ItemId.Pearl && Rows.TBItemConfig[item.Key].Quality == 1).Sum(item => item.Value));
            Assert.Equal(units > 0, Idle.OnHookBtnActive);
            Idle.SaveHookReward();
        }
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() => Idle.SaveHookReward());
        game.Restart(TimeSpan.FromHours(2));
        game.Do(() => AssertPays(12));
        game.Restart(7 * Day);
        game.Do(() => AssertPays(Rows.TBGlobalConfig.OnHookRewardTime / 10));

        game.Restart(-Day);
        Assert.Equal(0, game.Get(() => Idle.AccruedMinutes));
        game.Do(() => AssertPays(0));
        game.Restart(Day);
        game.Do(() => AssertPays(0));
    }

    [Fact]
    public void ABuffRestartsItsTimeRunsOnlyInPlayAndTakesItsBonusAlong()
    {
        static BigInteger Attack() => Stat(EPlayerPropertyType.ATK);
        using var game = GameDriver.StartNew();
        var plain = game.Get(Attack);
        game.Do(() => GainBuffSystem.Instance.AddAtkBuffCount());
        game.Do(() => GainBuffSystem.Instance.AddAtkBuffCount());
        game.Restart(Day);
        Assert.True(game.Get(Attack) > plain);
        game.Do(() =>
        {
            var announced = ReadAtEach(GameEvents.ChangeCombatPower, Attack);
            GainBuffSystem.Instance.OnUpdate(Rows.TBAdBuffConfig[GainBuffSystem.AtkBuffId].Time * 60);
            GainBuffSystem.Instance.OnUpdate(1);
            Assert.Equal([plain], announced);
        });
    }
}
