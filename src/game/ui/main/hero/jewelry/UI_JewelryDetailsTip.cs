/*
 * Fills the tip once per opening, from a Jewel built for the given id, which supplies the header,
 * the story and both bonuses. The worn bonus is also compared with that of the jewel in use.
 */
namespace Tidemarch.Game.UI.Main.Hero.Jewelry;

/// <summary>One jewel's level and bonuses, against the worn jewel of its kind.</summary>
public sealed partial class UI_JewelryDetailsTip : UIPageBase<int>
{
    private ItemHeader m_header = null!;
    private Label m_story = null!;
    private Label m_effectDetails1 = null!;
    private Label m_effectDetails2 = null!;

    public override EUIPageType PageType => EUIPageType.Main_JewelryDetailsTip;

    protected override void OnOpen(int JewelryId)
    {
        var jewel = new Jewel(JewelryId);
        jewel.ShowIn(m_header);
        m_story.Text = jewel.Story;
        m_effectDetails1.Text =
            GameDataModuleUtil.FormatText(TextId.JewelTipEffect, jewel.Description, Jewel.Percent(jewel.OwnedValue));

        // Without a rival the comparison is with 0, so a positive bonus counts in full as a gain.
        // The worn jewel is its own rival and gives 0, hence the plain line. A bonus of 15%
        // against 12% picks JewelTipBetter with 3%.
        var difference = jewel.WornValue - (jewel.Rival?.WornValue ?? 0);
        int line =
            difference.Sign switch { > 0 => TextId.JewelTipBetter, < 0 => TextId.JewelTipWorse, _ => TextId.JewelTipEffect };
        m_effectDetails2.Text = GameDataModuleUtil.FormatText(line, jewel.Description, Jewel.Percent(jewel.WornValue),
            Jewel.Percent(BigInteger.Abs(difference)));
    }
}
