/*
 * Shows the player's tier, its two bonuses and the progress to the next tier. Refresh computes it
 * all from the total count of starts when the page is shown; nothing here changes that count.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

/// <summary>The permanent tier that all buff starts count towards, and the way to the next.</summary>
public sealed partial class UI_VipDetails : UIPageBase
{
    private Button Close = null!;
    private Slider Progress = null!;
    private Label ProgressText = null!;
    private Label Atk = null!;
    private Label Hp = null!;
    private Label Level = null!;
    private Label m_crestTier = null!;
    private Label m_hint = null!;

    public override EUIPageType PageType => EUIPageType.Main_VipDetails;

    protected override void OnShow()
    {
        Close.OnClick.SetListener(CloseSelf);
        Refresh();
    }

    private void Refresh()
    {
        int starts = GameData.Player.mainData.data.GainBuffData.AllAdCount;
        var (tier, attack, health) = GainBuffSystem.Instance.GetBuffData(starts);
        var tiers = GameData.Tables.TBAdVipConfig;
        // Null at the highest tier, which also selects the other hint below.
        var next = tiers.GetOrDefault(tier + 1);
        // Without a next tier the goal stays that of the last row, so the table must not be empty.
        int goal = (next ?? tiers.DataList[^1]).AdTimes;

        // Capped for starts beyond the last goal: 130 of 100 fills the bar to 1, while the text
        // still gives both numbers.
        Progress.Value = Math.Min(1, (float)starts / goal);
        ProgressText.Text = GameDataModuleUtil.FormatText(TextId.VipProgress, starts, goal);
        m_hint.Text = GameDataModuleUtil.TranslateText(next is null ? TextId.VipHighest : TextId.VipRule);
        m_crestTier.Text = $"{tier}";
        Level.Text = GameDataModuleUtil.FormatText(TextId.VipTier, tier);
        Atk.Text = GainBuffRow.PercentText(TextId.VipAttack, attack);
        Hp.Text = GainBuffRow.PercentText(TextId.VipHealth, health);
    }
}
