/*
 * Checks training, its cost curve and the talent tree, along with the attack and currencies they
 * move. Training is paid for by the test itself through CurrencyUtil before RoleGrowthUp is
 * called, while the talent system takes and returns its own stones and diamonds. Readings from
 * before and after are compared, and expected limits come from the tables.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class GrowthTests
{
    /// <summary>
    /// Looked up anew at each use, so after a restart it belongs to the system then running.
    /// </summary>
    private static RoleGrowthProperty Attack => RoleGrowthSystem.Instance.growthPropertDic[EPlayerPropertyType.ATK];

    [Fact]
    public void ANewPlayerTrainsAttackWithTheStartingGoldAndKeepsIt()
    {
        // Reads the state as one tuple, so that a single Equal can compare all of it after the
        // restart.
        static (int Level, BigInteger Cost, BigInteger Power, BigInteger Gold) Read() =>
            (Attack.propertyValue.Level, Attack.GoldCost, GameSystemModule.Instance.GetFightForce(), Held(ECurrencyNameId.Gold));
        using var game = GameDriver.StartAt(EScene.New);
        var start = game.Get(Read);
        game.Do(() =>
        {
            for (int i = 0; i < 2; i++)
            {
                Assert.True(Held(ECurrencyNameId.Gold) >= Attack.GoldCost);
                // Paid before the level rises, because RoleGrowthUp moves GoldCost on to the price
                // of the next level.
                CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, -Attack.GoldCost);
                RoleGrowthSystem.Instance.RoleGrowthUp(EPlayerPropertyType.ATK);
            }
        });
        var trained = game.Get(Read);
        Assert.True(trained.Level == 3 && trained.Cost > start.Cost && trained.Power > start.Power && trained.Gold < start.Gold);
        game.Restart();
        Assert.Equal(trained, game.Get(Read));
    }

    [Fact]
    public void CostRowsTakeOverAtTheirEdgesAndACostBeyondFloatsIsStillANumber()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var rows = Rows.TBBaseATKConsumeConfig.DataList;
            int RowAt(int level) => RoleGrowthSystem.Instance.GetConsumeDataByLevel(EPlayerPropertyType.ATK, level).BaseLevel;
            // A row takes over one level past its Id, but the last row already at its own. With
            // Ids 1, 100 and 200, level 100 uses row 1, level 101 row 100 and level 200 row 200.
            Assert.Equal([rows[0].Id, rows[1].Id, rows[^1].Id], [RowAt(rows[1].Id), RowAt(rows[1].Id + 1), RowAt(rows[^1].Id)]);

            // Past the table's last level, which a save cannot hold, but the curve goes on.
            const int FarLevel = 12_000;
            Attack.SetLevel(FarLevel, RoleGrowthSystem.Instance.GetConsumeDataByLevel(EPlayerPropertyType.ATK, FarLevel));
            // A float ends near 3.4e38, so the infinity proves that the cost is beyond it. The
            // gold price must therefore come from whole-number division by GrowthProperty.One, the
            // unit of the scaled cost.
            Assert.True(float.IsInfinity((float)Attack.propertyConsume.ConsumeCost));
            Assert.Equal(Attack.propertyConsume.ConsumeCost / GrowthProperty.One, Attack.GoldCost);
        });
    }

    [Fact]
    public void AFullTalentRowOpensTheNextAndAResetNeedsItsDiamonds()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            var talents = PlayerTalentSystem.Instance;
            var opened = Save.talentData.data.ordinaryItemsDic;
            var attack = Stat(EPlayerPropertyType.ATK);
            Hold(ECurrencyNameId.RainbowStone, 1000);
            // The loop runs TalentCount + 1 times, one more than the talent takes, so the level
            // must stop at TalentCount.
            for (int i = 0; i <= Rows.TBOrdinaryTalentConfig[1].TalentCount; i++)
                talents.EnhanceTalent(1);
            Assert.Equal(Rows.TBOrdinaryTalentConfig[1].TalentCount, opened[1].lv);
            // The first talent plus those in the second rank, which open when the first is full.
            Assert.Equal(1 + Rows.TBOrdinaryTalentRanksConfig[2].Row, opened.Count);
            talents.EnhanceTalent(2);
            Assert.True(Stat(EPlayerPropertyType.ATK) > attack);
            Assert.True(
                GameSystemModule.Instance.GetFishFightProperty(EPlayerFishPropertyType.PlayerFishATK) > GrowthProperty.One);

            // One diamond short of the price of 10: the reset must take no diamonds, return no
            // stones and leave talent 2 at level 1.
            Hold(ECurrencyNameId.Diamond, 9);
            Assert.Equal(0, Change(ECurrencyNameId.RainbowStone, () => talents.ResetAllTalent(10)));
            Assert.Equal((9, 1), (Held(ECurrencyNameId.Diamond), opened[2].lv));
            AwaitTip(TextId.CannotAfford);

            Hold(ECurrencyNameId.Diamond, 10);
            talents.ResetAllTalent(10);
            // All 1000 stones come back and attack is as it was before any talent, so nothing of
            // the spending or the bonus remains.
            Assert.Equal((0, 1000, attack),
                (Held(ECurrencyNameId.Diamond), Held(ECurrencyNameId.RainbowStone), Stat(EPlayerPropertyType.ATK)));
            Assert.Equal(0, Assert.Single(opened).Value.lv);
        });
    }
}
