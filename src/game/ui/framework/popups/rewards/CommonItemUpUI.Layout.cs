using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class CommonItemUpUI
{
    public override Node Layout()
    {
        m_itemUp = Prototype<BaseIconItem_Up>();
        return Celebration(default, CloseSelf, Grid(0).Gap(Spacing, Margin).Centered().Cells(out m_gridView))
            .Part("Title", out m_upName);
    }
}
