namespace Tidemarch.Tests;

using System.Globalization;
using Tidemarch.Engine.Core;
using Tidemarch.Engine.UI;
using Tidemarch.Engine.UI.Controls;
using Tidemarch.Game.Framework;
using Tidemarch.Game.Framework.Currency;
using Tidemarch.Game.Framework.Numbers;
using Tidemarch.Game.Systems;
using Tidemarch.Game.Systems.Growth;
using Tidemarch.Game.UI.Framework;
using Tidemarch.Game.UI.Framework.Config;
using Tidemarch.Game.UI.Main.Power;
using Tidemarch.Playtest.Driver;
using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

public sealed class CombatPowerTests
{
    private const double ShowTime = 0.6;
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

    // Attack speed and critical rate, whose upgrades move a new hero's power by fractions.
    private static readonly int[] s_fractionalStats = [3, 4];

    // A new hero's power grows by fractions: the pop-up names the step that the read-out takes, and only a step.
    [Fact]
    public void ThePopUpShowsTheChangeThatTheReadOutShows() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        SetGold(BigInteger.Pow(10, 12));
        Controls.Find("UI_Growth_SubTab").First().GetInChildren<ScrollView>()!.VerticalPosition = 0;
        Session.Wait(0.1);
        int shown = int.Parse(Controls.Text("TopBar/Power"), CultureInfo.InvariantCulture);
        var steps = new List<(int Tap, string Power, string Rise)>();
        var expected = new List<(int Tap, string Power, string Rise)>();
        for (int tap = 0; tap < 24; tap++)
        {
            Session.Tap($"UI_Growth_SubTab/CommonIcon{s_fractionalStats[tap % s_fractionalStats.Length]}/GrowthButton");
            Session.Wait(0.1);
            int now = int.Parse(Controls.Text("TopBar/Power"), CultureInfo.InvariantCulture);
            bool popped = Controls.IsShown("UI_CombatPower/CombatPower");
            steps.Add((tap, popped ? Controls.Text("UI_CombatPower/NewPower") : "", popped ? Controls.Text("UI_CombatPower/PowerDiff") : ""));
            expected.Add((tap, now == shown ? "" : $"{now}", now == shown ? "" : $"{now - shown}"));
            shown = now;
            Session.Wait(ShowTime);
        }
        Assert.Equal(expected, steps);
        Assert.Contains(steps, step => step.Power != "");
    });

    // The flash stands over the battle for half a second after every upgrade: it must not hide the entries' labels.
    [Fact]
    public void TheFlashOfAChangeLeavesEveryEntryColumnFree() => PlayMidGame(() =>
    {
        UIModule.Instance.OpenPage(EUIPageType.UI_CombatPower, BigInteger.Pow(10, 24), BigInteger.Pow(10, 25)).Forget();
        Session.Wait(0.2);
        var flash = AreaOf("UI_CombatPower/CombatPower");
        foreach (string column in (string[])["Entries/Left", "Entries/LeftInner", "Entries/Right", "Entries/Packs"])
            Assert.False(flash.Overlaps(AreaOf(column)), $"the flash covers {column}");
    });

    private static Rect AreaOf(string target) => Controls.Find(target).First().Rect.ScreenRect;
}
