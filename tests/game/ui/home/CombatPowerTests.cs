using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

namespace Tidemarch.Tests;

public sealed class CombatPowerTests
{
    private const string AttackUpgrade = "UI_Growth_SubTab/CommonIcon0/GrowthButton";

    [Fact]
    public void TheReadOutFollowsEveryChangeOfPower() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        Session.Wait(1);
        var readOut = Controls.Find("TopBar").First().GetInChildren<CombatPowerInfo>()!;
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        (string Change, Action Make)[] changes =
        [
            // The last upgrade leaves the button greyed before the finger is lifted, so the press ends without a click.
            ("a hold that spends the last gold", () =>
            {
                SetGold(attack.GoldCost * 3);
                Session.Hold(AttackUpgrade, 3);
            }),
            ("a talent", () =>
            {
                CurrencyUtil.ChangeCurrencyNumber(ECurrencyNameId.RainbowStone, 10_000);
                var power = GameSystemModule.Instance.GetFightForce();
                foreach (var talent in GameData.Tables.TBOrdinaryTalentConfig.DataList)
                {
                    PlayerTalentSystem.Instance.EnhanceTalent(talent.Id);
                    if (GameSystemModule.Instance.GetFightForce() != power)
                        break;
                }
            }),
        ];
        foreach (var (change, make) in changes)
        {
            var before = GameSystemModule.Instance.GetFightForce();
            make();
            Session.Wait(0.1);
            var now = GameSystemModule.Instance.GetFightForce();
            Assert.True(now != before, $"{change} leaves the power as it was");
            Assert.Equal((change, now), (change, readOut.Power));
            Assert.Equal(NumUtil.BigIntegerToString(now, "F0", "F2"), Controls.Text("TopBar/Power"));
        }
    });
}
