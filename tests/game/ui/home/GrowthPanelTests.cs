namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

public sealed class GrowthPanelTests
{
    private const string Bar = "UI_Growth_SubTab/CommonIcon0";
    private const string Upgrade = Bar + "/GrowthButton";

    [Fact]
    public void EveryLevelIsPaidForAndNoneLiesPastTheMaximum() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        Session.Wait(3);
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        int level = attack.propertyValue.Level;
        SetGold(attack.GoldCost);
        Session.Tap(Upgrade);
        Assert.Equal((0, $"Lv. {level + 1}"), (Gold, Controls.Text(Bar + "/LvText")));
        Assert.Equal(Palette.Cost(false), Shown<Label>(Upgrade + "/Cost").Color);

        // Long enough for one repeat to buy several levels, with the gold running out in the middle of one.
        var spent = BigInteger.Zero;
        var purse = attack.GoldCost * 60;
        SetGold(purse);
        var price = attack.GoldCost;
        GameEvents.PropertyUpgrade.Listen(new(), _ => (spent, price) = (spent + price, attack.GoldCost));
        Session.Step();
        Session.Hold(Upgrade, 15);
        var bar = Shown<GrowthPorpBar>(Bar);
        bar.OnClickUpgrade();
        Assert.Equal(purse - spent, Gold);
        Assert.True(Gold < attack.GoldCost);

        // At the last level the button says so, and the price that it showed before is left as it was.
        SetGold(BigInteger.Pow(10, 60));
        while (attack.propertyValue.Level < attack.tableData.MaxLevel - 1)
            bar.OnClickUpgrade();
        string lastPrice = PriceOn(bar);
        for (int i = 0; i < 3; i++)
            bar.OnClickUpgrade();
        Assert.Equal(attack.tableData.MaxLevel, attack.propertyValue.Level);
        Session.Step();
        Assert.NotSame(bar.Transform, bar.Transform.Parent!.Children[0]);
        Assert.Equal(lastPrice, PriceOn(bar));

        static string PriceOn(GrowthPorpBar bar) => bar.Object.GetAllInChildren<Label>().Single(label => label.Object.Name == "Cost").Text;
    });

    // Hidden in the middle of its pop, a bar's figure stops where it is, rather than jumping to its size at rest.
    [Fact]
    public void AFigureHiddenInTheMiddleOfItsPopStopsThere() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        Session.Wait(1);
        SetGold(RoleGrowthSystem.Instance.growthProperties[0].GoldCost * 10);
        var bar = Shown<GrowthPorpBar>(Bar);
        var figure = Controls.Find(Bar + "/ValueText").First().Transform;
        Session.Tap(Upgrade);
        Session.Step(3);
        bar.Object.SetActive(false);
        float stopped = figure.LocalScale.X;
        bar.Object.SetActive(true);
        Session.Wait(0.5);
        Assert.InRange(stopped, 1.01f, 1.19f);
        Assert.Equal(stopped, figure.LocalScale.X);
    });

    // The tap pays, which refreshes every bar for the gold, and then raises the level, which refreshes the raised bar: yet
    // each bar is drawn once, and the power that both the raise and the click announce is worked out once.
    [Fact]
    public void ATapRefreshesEachBarOnceAndWorksOutThePowerOnce() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        Session.Wait(1);
        var bars = Controls.Find("UI_Growth_SubTab").First().GetAllInChildren<GrowthPorpBar>();
        var readOut = Controls.Find("TopBar").First().GetInChildren<CombatPowerInfo>()!;
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        int level = attack.propertyValue.Level;
        SetGold(attack.GoldCost * 10);
        Session.Step();
        var refreshes = bars.Select(bar => bar.Refreshes).ToArray();
        int workings = readOut.Workings;

        Session.Tap(Upgrade);
        Session.Step();
        Assert.Equal(level + 1, attack.propertyValue.Level);
        var drawn = string.Join(" ", bars.Select((bar, i) => bar.Refreshes - refreshes[i]));
        Assert.Equal((string.Join(" ", bars.Select(_ => 1)), 1), (drawn, readOut.Workings - workings));
    });

    // A repeat half a second after the press and then every half second, 10 % sooner for each second held past the first
    // one and a half; the release buys one more.
    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(1.8, 4)]
    [InlineData(3.2, 7)]
    public void AHeldUpgradeRepeatsAtTheButtonsOwnPace(double seconds, int levels) => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        int level = attack.propertyValue.Level;
        SetGold(BigInteger.Pow(10, 60));
        Session.Hold(Upgrade, seconds);
        Assert.Equal(level + levels, attack.propertyValue.Level);
    });

    [Fact]
    public void ATapShowsTheGainInPowerForAMomentAndCombosStartLocked() => PlayNewGame(() =>
    {
        Session.Wait(0.5);
        Assert.Equal(2, Controls.Find("UI_Growth_SubTab/Lock").Count());
        SetGold(1000);
        Session.Tap(Upgrade);
        Session.Wait(0.2);
        Assert.Equal(Color.Green, Shown<Label>("PowerDiff").Color);
        Assert.Matches(@"^\d+$", Controls.Text("PowerDiff"));
        Assert.Equal(Controls.Text("NewPower"), Controls.Text("TopBar/Power"));
        Session.Wait(0.4);
        Assert.False(Controls.IsShown("PowerDiff"));
    });
}
