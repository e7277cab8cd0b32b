/*
 * Shows the points gathered beyond the last level and pays out the boxes they have earned.
 * PassSystem.OtherBoxReward supplies both the box count on display and the answer to whether a
 * click may claim. UI_Pass refills the row through UpdateOtherRewardView.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

/// <summary>The end of the pass's track, where the points beyond the last level turn into boxes.</summary>
public sealed partial class PassOtherRewardBar : Component, IView
{
    private const int LevelCount = 30;
    private const int BoxRow = 1;
    private const int NoLevel = -1;

    private Image RewardFill_Img = null!;
    private Label TaskDesc_Txt = null!;
    private Label BoxDesc_Txt = null!;

    public void UpdateOtherRewardView(PassData data, TBGlobalConfig global)
    {
        int perLevel = global.PassUpgradeConsumption;
        // With 100 points a level, 3250 points leave 250 past level 30, shown as 50/100. Before
        // that the difference is negative, and so is its remainder in C#, hence the floor of 0.
        // perLevel must not be 0, as the remainder would throw.
        int points = Math.Max(0, (data.GoldHook - LevelCount * perLevel) % perLevel);
        TaskDesc_Txt.Text = $"{points}/{perLevel}";
        RewardFill_Img.FillAmount = (float)points / perLevel;
        BoxDesc_Txt.Text = $"{PassSystem.Instance.OtherBoxReward().count}/{global.AdditionalRewardQuantity - data.BoxHaveNum}";
    }

    private static void OnGetBoxRewardClick()
    {
        var box = GameData.Tables.TBPassBoxConfig.DataList[BoxRow];
        var (count, available) = PassSystem.Instance.OtherBoxReward();
        if (!available)
        {
            UIModule.Instance.ShowItemTips(box.ItemType);
            return;
        }
        // The count read above serves both the grant and the call to PassSystem, so the two agree
        // on the number of boxes.
        EventRewards.Grant(ShopAndSummonUtil.GetSummonResultAll(box.ItemQuantity * count));
        PassSystem.Instance.OnOtherPassRewardClick(count);
        SAUtils.EX_BattlePassRewardEventReport(EEX_BattlePassReward_Operate.ExtraReward, NoLevel);
    }
}
