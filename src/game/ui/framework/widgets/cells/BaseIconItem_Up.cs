/*
 * Shows an UpgradeItem as a column: the framed picture, the name, and a pill with the old level,
 * an arrow and the new level. Layout creates the labels that SetContent writes to, so it has to
 * run first.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One upgraded item, with its level before and after.</summary>
public sealed class BaseIconItem_Up : BaseIconItem
{
    public Label UpText1 = null!;
    public Label UpText2 = null!;
    public Label NameText = null!;
    public string QualityName = "";

    public void SetContent(UpgradeItem item)
    {
        NameText.Text = item.ItemName;
        UpText1.Text = item.RawLevel.ToString();
        UpText2.Text = item.TargetLevel.ToString();
        QualityName = NameUtil.GetSpriteNameByQuality(item.Quality);
        SetIcon(item.IconName, item.Quality);
    }

    /// <summary>
    /// Built on Frame alone, without the corner text, so DownText stays null here and SetDownText
    /// does nothing.
    /// </summary>
    public override Node Layout(float side) => Column(
            Frame(side),
            Small().Named("Name").As(out NameText),
            Pill(Small().As(out UpText1), Picture(Art.Right, 30), Small().Tint(Palette.Lime).As(out UpText2))
                .Pad(Spacing, 0).Gap(Snug).MinSize(side, 44))
        .Gap(Snug).Width(side + 36);
}
