/*
 * Builds the scrolling list and the bar template that Fill hands to it, so Layout must run before
 * the first RefreshView.
 */
namespace Tidemarch.Game.UI.Main.Growth;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Growth_SubTab
{
    public Node Layout()
    {
        m_barTemplate = Prototype<GrowthPorpBar>();
        return Overlay(Group(ScrollList(out PropscrollView, Column().Pad(Margin, Spacing).Gap(Snug)).Fill(0, 12, 0, 0))
            .Named("Bg").On(Art.Shelf).Band(GrowthTop, GrowthBottom));
    }
}
