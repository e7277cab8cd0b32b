/*
 * Builds the celebration page, and with it the cell prototype that SetContent later hands to the
 * grid.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CommonItemUpUI
{
    public override Node Layout()
    {
        m_itemUp = Prototype<BaseIconItem_Up>();
        return Celebration(default, CloseSelf, Grid(0).Gap(Spacing, Margin).Centered().Cells(out m_gridView))
            .Part("Title", out m_upName);
    }
}
