/*
 * Plays the research tree through its page: paying for a level, skipping its wait with diamonds,
 * shortening it with adverts, and what the finished tree gives to the mine. Expected prices, times
 * and bonuses are worked out from the game's tables, so a change of balance does not break the
 * tests, but a change in how the tables are read does. One test carries a research through
 * restarts with the clock moved on, and the last rewrites the saved tree before the page is
 * opened, to get a shape that the page must then draw.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class ResearchTests
{
    private const string StartButton = "Detail/ResearchBtn";

    private static SeaBedSystem SeaBed => SeaBedSystem.Instance;

    [Fact]
    public void SkippingThroughANodeRaisesTheAttackAndOpensItsChildren()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Open(EUIPageType.UI_MineResearch);
        game.Do(() =>
        {
            var root = SeaBed.nodeDic[1];
            // Taken before any research, to be compared when the node is complete.
            var attack = Stat(EPlayerPropertyType.ATK);
            Session.Tap(StartButton);
            AwaitTip("研究石不足");
            Session.Tap("Node2");
            Session.Tap("LockBtn");
            AwaitTip("尚未解锁");
            Session.Tap("Node1");

            // Each round pays for one level and skips its wait. The node must stay unlit and its
            // child locked until the last level is done.
            while (!root.IsComplete)
            {
                Assert.False(Controls.IsShown("Node1/Lit") || SeaBed.nodeDic[2].isUnlock);
                Hold(ECurrencyNameId.ResearchStone, root.NextCost);
                // Node1 is selected and exactly its price is held, yet it shows no red point.
                Assert.False(Controls.IsShown("Node1/RedPoint"));
                Session.Tap(StartButton);
                Assert.Equal(0, Held(ECurrencyNameId.ResearchStone));
                // The count rises only when a level is finished, so during the research it is the
                // index of the level under way.
                Assert.Equal(NumUtil.FormatTime(root.Row.ConsumeTime[root.ReserchCount], 3), Controls.Text("TimeBar"));

                // The price is read off the button, then tried with one diamond too few and with
                // the exact sum, which must leave none.
                int price = int.Parse(Controls.Text("SkipBtn/Cost"));
                Hold(ECurrencyNameId.Diamond, price - 1);
                Session.Tap("SkipBtn");
                AwaitTip("钻石不足");
                Hold(ECurrencyNameId.Diamond, price);
                Session.Tap("SkipBtn");
                AwaitTip("研究完成");
                Assert.Equal(($"{root.ReserchCount}/5", 0), (Controls.Text("Node1/Bar"), Held(ECurrencyNameId.Diamond)));
                // Clears the way for the taps of the next round.
                UIModule.Instance.ClosePage(EUIPageType.DisplayUI);
            }

            Assert.Equal(2, Controls.Find("Node1/Lit").Count());
            Assert.True(Controls.IsShown("LevelMax") && !Controls.IsShown("DoingArea") && !Controls.IsShown("Node2/Lock"));
            Assert.True(Stat(EPlayerPropertyType.ATK) > attack);
            Hold(ECurrencyNameId.ResearchStone, SeaBed.nodeDic[2].NextCost + 1);
            Assert.True(Controls.IsShown("Node2/RedPoint") && !Controls.IsShown("Node4/RedPoint"));
        });
    }

    [Fact]
    public void OneResearchRunsAtATimeAndEndsWhileTheGameIsClosed()
    {
        using var game = GameDriver.StartAt(EScene.Late);
        game.Do(() =>
        {
            OpenFromHome();
            Session.Tap(StartButton);
            var running = SeaBed.nodeDic[SeaBed.researchingNodeId];
            long start = running.ReserachTime;
            Session.Wait(2);
            // A second start must fail for the running node and for every other unfinished one,
            // without taking a stone. The tip about missing stones must not show either, as the
            // running research is what stands in the way.
            Assert.Equal(0, Change(ECurrencyNameId.ResearchStone, () =>
            {
                Session.Tap(StartButton);
                Assert.DoesNotContain(SeaBed.nodeDic.Values.Where(node => !node.IsComplete), SeaBed.TryToStartResearch);
            }));
            Assert.False(Controls.ShowsText("研究石不足"));

            // Leaves one speed-up for the day, so the first tap uses it and the second must not
            // play an advert.
            Save.researchData.data.ResearchReduceCount = Rows.TBGlobalConfig.ResearchAddAmountInDay - 1;
            Session.Tap("SpeedUpBtn");
            Session.WaitUntil(() => SeaBedSystem.SpeedUpsLeft == 0, timeout: 10);
            // A speed-up moves the saved start back and leaves the length of the research alone.
            Assert.Equal(start - Rows.TBGlobalConfig.ResearchAddSkipSecond, running.ReserachTime);
            Session.Tap("SpeedUpBtn");
            Assert.False(WXAdModule.Instance.IsPlayingAds);
            // With no stones, no node can be paid for, so the red point after the restart must
            // come from the finished research.
            Hold(ECurrencyNameId.ResearchStone, 0);
        });

        game.Restart(TimeSpan.FromHours(5));
        game.Do(() =>
        {
            Session.WaitUntil(() => Controls.IsShown("SeaBedTab/RedPoint"), timeout: 5);
            OpenFromHome();
            AwaitTip("研究完成");
            Assert.False(IsLit(EnumRedPointKey.SeaBed, EnumRedPointKey.Seabed_Research));
            // The spent speed-ups are still spent five hours later and come back in full a day
            // after that.
            Assert.Equal(0, SeaBedSystem.SpeedUpsLeft);
        });
        game.Restart(Day);
        game.Do(() => Assert.Equal(Rows.TBGlobalConfig.ResearchAddAmountInDay, SeaBedSystem.SpeedUpsLeft));
    }

    [Fact]
    public void TheWholeTreeImprovesTheMineAndASkipIsPricedByTheBegunMinute()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted);
        game.Open(EUIPageType.UI_MineResearch);
        game.Do(() =>
        {
            var global = Rows.TBGlobalConfig;
            // ValueAdd holds the total reached at each level, not the step, so the last entry of
            // each node is all that it gives.
            float Sum(EPlayerPropertyType stat) =>
                Rows.TBSearchConsumeConfig.DataList.Where(row => row.AttributeId == stat).Sum(row => row.ValueAdd[^1]);
            Assert.Equal(global.HammerRecoverUpperLimit * (1 + Sum(EPlayerPropertyType.PickUpperLimit)), SeaBed.GetMaxPickNum(),
                1f);
            Assert.Equal(global.HammerRecoveryCD * (1 - Sum(EPlayerPropertyType.PickCDSpeed)), SeaBed.GetPickTimer, 1f);
            Assert.Equal(1 + Sum(EPlayerPropertyType.ResearchStoneObtainedQuantity), SeaBed.GetSearchStoneRatio, 0.001f);
            Assert.Equal(1 - Sum(EPlayerPropertyType.ResearchSpeed), SeaBed.ResearchSpeed, 0.001f);
            Assert.True(Controls.IsShown("LevelMax") && Controls.CanTap("Node24"));

            // Turns a price back into the minutes charged beyond the base time. A begun minute
            // counts as whole: 1 and 60 seconds over cost one, 61 cost two, and anything up to the
            // base time costs none.
            int ExtraMinutes(int seconds) =>
                (SeaBedSystem.GetSkipCostByTime(global.ResearchSkipTimeBase + seconds) - global.ResearchSkipCostBase)
                / global.ResearchSkipCostAdditive;
            Assert.Equal([0, 0, 1, 1, 2], new[] { -30, 0, 1, 60, 61 }.Select(ExtraMinutes));
        });
    }

    [Fact]
    public void AParentWithTwoChildrenOnOneSideDrawsItsLineToTheFartherOne()
    {
        using var game = GameDriver.StartAt(EScene.New);
        // A node's place in its row, counted in steps from the middle: in a row of three,
        // locations 1, 2 and 3 give -1, 0 and 1.
        static float Across(ResearchNode node) => node.Location - 1 - (node.LayerCout - 1) / 2f;
        var (parent, farther) = game.Get(() =>
        {
            // No shipped tree has such a parent, so two nodes to the left of one, in the row below it, are made its children.
            var nodes = Save.researchData.data.ResearchNodes;
            // Goes by place and not by Predecessors, so it gives the same two nodes before and
            // after they are made children.
            List<ResearchNode> ChildrenOnTheLeft(ResearchNode parent) =>
                [.. nodes.Where(node => node.Depth == parent.Depth + 1 && Across(node) <= Across(parent) - 1).Take(2)];
            var parent = nodes.First(node => ChildrenOnTheLeft(node).Count == 2);
            foreach (var child in ChildrenOnTheLeft(parent))
                child.Predecessors = [parent.Id];
            return (parent.Id, ChildrenOnTheLeft(parent).Max(child => Across(parent) - Across(child)));
        });
        game.Open(EUIPageType.UI_MineResearch);
        game.Do(() =>
        {
            // The line must span the farther child. Drawn to the nearer one, it would be too short
            // by the distance between the two.
            var line = Controls.Find($"Node{parent}/LeftLine").Single().Rect;
            Assert.Equal(farther * UI_SearchPage.horizontalSpacing * SeaBedReserachItem.PixelsPerUnitAcross, line.Width, 0.01f);
        });
    }

    /// <summary>
    /// Takes a player's way in from the main page, pausing after each tap for the next page to come
    /// up.
    /// </summary>
    private static void OpenFromHome()
    {
        Session.WaitUntil(() => Controls.CanTap("SeaBedTab"), timeout: 5);
        Session.Tap("SeaBedTab");
        Session.Wait(0.3);
        Session.Tap("Main_SeaBed_SubTab/ResearchBtn");
        Session.Wait(0.3);
    }
}
