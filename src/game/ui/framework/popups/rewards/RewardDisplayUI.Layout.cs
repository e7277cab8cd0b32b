using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class RewardDisplayUI
{
    public override Node Layout()
    {
        m_iconItem = CellPrototype<BaseIconItem_Display>(172);
        return Celebration(default, CloseSelf,
                Grid(0).Gap(20).Centered().Cells(out m_gridView),
                Row(Picture(Art.Gold, 72), Headline().Tint(Palette.Gold).As(out m_currencyCount)).Named("Currency").Centered()
                    .As(out m_currency),
                Headline().Named("ItemName").Sized(TextSize.Large).Tint(Palette.Gold).As(out m_itemName),
                Caption().Named("ItemDesc").Wrapped().As(out m_itemDesc))
            .Part("Title", out m_upName);
    }
}
