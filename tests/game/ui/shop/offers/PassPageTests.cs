/*
 * Plays the pass page in a running game, each test starting a GameDriver on a save edited to the
 * wanted progress and tapping controls by path. Expected amounts are read from GameData.Tables, so
 * they follow the configuration. Where two results of the same button are compared with an amount
 * and 0, the elements run left to right: the first tap collects and the second must find nothing
 * left.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.OfferSteps;

public sealed class PassPageTests
{
    private const string FirstFree = "PassPart/CommonIcon0/FreeBtn", FirstPaid = "PassPart/CommonIcon0/PaidBtn";

    private static PassRewardConfig FirstLevel => GameData.Tables.TBPassRewardConfig.DataList[0];

    [Fact]
    public void ATaskRaisesTheLevelWhoseRewardsPayOnceAndThePaidOneOnlyWithThePass()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            // One short of the cost of a level, so the page opens at level 0 and a single claimed
            // task is enough to reach 1.
            save.passData.data.GoldHook = GameData.Tables.TBGlobalConfig.PassUpgradeConsumption - 1;
            save.passData.data.SimpleRewardStatus = 0;
        });
        game.Do(() =>
        {
            Taps("PassBtn");
            Assert.Equal(("0", 0), (Controls.Text("PassLevel"), Paid(FirstFree)));

            Taps("TaskTab", "TaskPart/CommonIcon0/ClaimBtn");
            Assert.Equal("1", Controls.Text("PassLevel"));
            // The task was claimed in cell 0 but is found at the end of passInfos, so claiming
            // also re-sorts the list. The index of the paid task is therefore looked up after the
            // claim.
            Assert.True(TaskSystem.Instance.passInfos[^1].IsRewarded());
            int paidTask = TaskSystem.Instance.passInfos.FindIndex(task => !task.IsFree);
            Assert.False(Controls.CanTap($"TaskPart/CommonIcon{paidTask}/ClaimBtn"));

            Taps("RewardTab");
            Assert.Equal([FirstLevel.Value, 0], [Paid(FirstFree), Paid(FirstFree)]);
            Taps(FirstPaid);
            Assert.Equal((true, false), (IsOpen(EUIPageType.Tips), IsOpen(EUIPageType.DisplayUI)));
            Taps("Tips", "PaidPassBtn");
            Paid("UI_HighPassPay/BuyBtn");
            Assert.False(IsOpen(EUIPageType.UI_HighPassPay));
            Assert.False(Controls.IsShown("UI_Pass/Lock"));
            Assert.Equal([FirstLevel.Value1, 0], [Paid(FirstPaid), Paid(FirstPaid)]);

            Taps("TaskTab");
            Assert.True(Controls.CanTap($"TaskPart/CommonIcon{paidTask}/ClaimBtn"));
        });

        game.Restart();
        game.Do(() =>
        {
            Taps("PassBtn");
            Assert.Equal([0, 0], [Paid(FirstFree), Paid(FirstPaid)]);
        });
    }

    [Fact]
    public void BoxesGiveTheirDrawsAndTheExtraOnesComeAllAtOnce()
    {
        const int ExtraLevels = 3;
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            var tables = GameData.Tables;
            save.passData.data.IsBuyPass = true;
            // Covers every reward row plus three levels beyond the last, all paid for in advance.
            save.passData.data.GoldHook =
                (tables.TBPassRewardConfig.DataList.Count + ExtraLevels) * tables.TBGlobalConfig.PassUpgradeConsumption;
        });
        game.Do(() =>
        {
            var boxes = GameData.Tables.TBPassBoxConfig.DataList;
            Taps("PassBtn");
            Assert.Equal(boxes[0].ItemQuantity, Drawn("PassPart/CommonIcon1/PaidBtn"));

            Controls.Find("PassPart/Viewport").Single().Require<ScrollView>().VerticalPosition = 0;
            Session.Step();
            // Three levels past the table are worth three times the quantity of boxes[1], handed
            // over in one tap.
            Assert.Equal([ExtraLevels * boxes[1].ItemQuantity, 0], [Drawn("ExtraBoxBtn"), Drawn("ExtraBoxBtn")]);
            Assert.Equal($"0/{GameData.Tables.TBGlobalConfig.AdditionalRewardQuantity - ExtraLevels}", Controls.Text("Boxes"));
        });
    }
}
