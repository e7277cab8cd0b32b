namespace Tidemarch.Tests;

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
    }, OpenTheThirdTalentRow);

    /// <summary>
    /// The talents below the third row at their top and that row open, so that a talent that raises attack, and with it
    /// the power, can be bought: the second row raises health and gold, which the power leaves out.
    /// </summary>
    private static void OpenTheThirdTalentRow(PlayerBattleData save)
    {
        const int Row = 3;
        var talents = save.talentData.data;
        foreach (var row in GameData.Tables.TBOrdinaryTalentConfig.DataList.Where(row => row.TalentPosition[0] <= Row))
            talents.ordinaryItemsDic[row.Id] = new TalentItemData(row.Id, row.TalentPosition[0] < Row ? row.TalentCount : 0);
        // A save that the running game has not marked keeps its list, not its map.
        talents.ordinaryItemsList = [.. talents.ordinaryItemsDic.Values];
    }

    // Repeats announce nothing: the read-out and its pop-up change once, when the hold ends, also when the last gold has
    // greyed the button before the finger is lifted, so that no click comes.
    [Theory]
    [InlineData(1_000_000)]
    [InlineData(3)]
    public void AHoldChangesTheReadOutOnlyAtItsEnd(int upgradesOfGold) => PlayMidGame(() =>
    {
        const double HoldSeconds = 3;
        MakeHeroHarmless();
        Session.Wait(1);
        var readOut = Controls.Find("TopBar").First().GetInChildren<CombatPowerInfo>()!;
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        SetGold(attack.GoldCost * upgradesOfGold);
        int level = attack.propertyValue.Level;
        var before = readOut.Power;
        var button = Controls.Flip(Controls.PointOn(AttackUpgrade));

        var seen = new HashSet<BigInteger>();
        int poppedFrames = 0;
        Pointer.Press(button);
        for (int frame = 0; frame < HoldSeconds * Time.StepsPerSecond; frame++)
        {
            Session.Step();
            seen.Add(readOut.Power);
            poppedFrames += Controls.IsShown("UI_CombatPower/CombatPower") ? 1 : 0;
        }
        Assert.True(attack.propertyValue.Level >= level + 2, "the hold raised attack less than twice");
        Assert.Equal([before], seen);
        Assert.Equal(0, poppedFrames);

        Pointer.Release(button);
        Session.Wait(0.1);
        Assert.NotEqual(before, readOut.Power);
        Assert.Equal(GameSystemModule.Instance.GetFightForce(), readOut.Power);
        Assert.True(Controls.IsShown("UI_CombatPower/CombatPower"));
    });

    // Attack speed and critical rate, whose upgrades move a new hero's power by fractions.
    private static readonly int[] s_fractionalStats = [3, 4];

    // A new hero's power grows by fractions: every change pops up, each figure cut to its whole part, a rise of less than
    // one as "0", while the read-out rounds.
    [Fact]
    public void EveryChangeOfPowerPopsUpWithItsFiguresCutToWholeOnes() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        SetGold(BigInteger.Pow(10, 12));
        Controls.Find("UI_Growth_SubTab").First().GetInChildren<ScrollView>()!.VerticalPosition = 0;
        Session.Wait(0.1);
        var before = GameSystemModule.Instance.GetFightForce();
        var steps = new List<(int Tap, string Power, string Rise)>();
        var expected = new List<(int Tap, string Power, string Rise)>();
        for (int tap = 0; tap < 24; tap++)
        {
            Session.Tap($"UI_Growth_SubTab/CommonIcon{s_fractionalStats[tap % s_fractionalStats.Length]}/GrowthButton");
            Session.Wait(0.1);
            var now = GameSystemModule.Instance.GetFightForce();
            bool popped = Controls.IsShown("UI_CombatPower/CombatPower");
            steps.Add((tap, popped ? Controls.Text("UI_CombatPower/NewPower") : "", popped ? Controls.Text("UI_CombatPower/PowerDiff") : ""));
            expected.Add((tap, now == before ? "" : $"{now / GrowthProperty.One}", now == before ? "" : $"{(now - before) / GrowthProperty.One}"));
            before = now;
            Session.Wait(ShowTime);
        }
        Assert.Equal(expected, steps);
        Assert.Contains(steps, step => step.Rise == "0");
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
