/*
 * Follows the launch celebration from its third day: a locked day and box, the claim that unlocks
 * the box, claiming a whole day, and what remains after a restart. The save is edited to stand one
 * claim short of the first box. Paid and Drawn tap a target and return what it gave, so a pair of
 * calls shows that the second gives nothing.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.OfferSteps;

public sealed class LaunchPageTests
{
    private const string BoxReport = "开服庆典奖励";

    [Fact]
    public void TheTenthClaimUnlocksTheFirstBoxAtOnceAndEachBoxPaysOnce()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            // The celebration's third day, which the start counts, and all but one task for its first box claimed.
            var launch = save.serverLaunchData.data;
            (launch.OpenDay, launch.CloseDay, launch.AccumSigninDay) = (launch.OpenDay - 2, launch.CloseDay - 2, 2);
            // TasksPerBox - 1 ids are marked as claimed, which makes 9, as the total reads 10
            // after one more claim.
            launch.RewardedDailyTaskIds.AddRange(
                GameData.Tables.TBServerLaunchDailyMissionConfig.DataList.Take(RewardInfo.TasksPerBox - 1).Select(row => row.Id));
        });
        game.Do(() =>
        {
            Taps("ServerLaunchBtn", "Day4");
            Assert.Equal((false, true), (Controls.IsShown("Day3/Mask"), Controls.IsShown("Day4/Mask")));
            // Tabs count from 0, so 2 is the third day: the tap on the locked Day4 changed
            // nothing.
            Assert.Equal(2, ServerLaunchSystem.Instance.CurOpenTabIndex);
            Assert.Equal((true, 0), (Controls.IsShown("Box1/Lock"), Paid("Box1")));

            // The claim moves another task into the row, whose reward must not be the one paid.
            var task = TaskSystem.Instance.serverLaunchInfoDic[2][0].tbConfig;
            Assert.Equal(task.ItemQuantity, Paid("ServerLaunchReward/CommonIcon0/ClaimBtn", (ECurrencyNameId)task.ItemType));
            Assert.StartsWith("10/", Controls.Text("ServerLaunchReward/Total"));
            Assert.Equal((false, true), (Controls.IsShown("Box1/Lock"), Controls.IsShown("Box1/Flash")));
            Assert.Equal(1, Reports(BoxReport));
            // The elements are evaluated from left to right, so the first call collects the box
            // and the second finds it empty.
            Assert.Equal([GameData.Tables.TBTotalMissionRewardConfig.DataList[0].ItemQuantity, 0], [Paid("Box1"), Paid("Box1")]);

            Taps("Day1");
            Assert.True(Paid("ClaimAllBtn") > 0);
            // The tab is read before the second claim. It shows that claiming the whole of Day1,
            // tab 0, brought the page back to the third day.
            Assert.Equal((2, 0), (ServerLaunchSystem.Instance.CurOpenTabIndex, Paid("ClaimAllBtn")));
        });

        game.Restart();
        game.Do(() =>
        {
            Taps("ServerLaunchBtn");
            Assert.Equal(0, Reports(BoxReport));
            Assert.Equal([0, 0], [Paid("Box1"), Paid("ClaimAllBtn")]);
            // This box gives items and not diamonds, so Drawn counts copies owned.
            Assert.Equal([GameData.Tables.TBBoxConfig.DataList[0].ItemQuantity, 0], [Drawn("Box2"), Drawn("Box2")]);
        });
    }
}
