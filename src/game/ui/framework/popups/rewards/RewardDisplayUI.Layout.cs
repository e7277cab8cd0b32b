/*
 * Builds the reward page: a scrolling grid of five columns, a line for gold, and a name with a
 * description. MakeRoomFor fits the list's height to the number of items and has to be called for
 * each new list.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class RewardDisplayUI
{
    private const float CellSide = 172;
    private const float CellGap = 20;
    private const int Columns = 5;

    // A box or a claim-all can hold any number of items. The half row shows that the list goes on.
    private const float MostRowsShown = 6.5f;

    public override Node Layout()
    {
        m_iconItem = CellPrototype<BaseIconItem_Display>(CellSide);
        return Celebration(default, CloseSelf,
                ScrollList(out m_gridView, Grid(Columns).Gap(CellGap).Centered()).OnQuietClick(CloseSelf).Part("Viewport", out m_scrollView),
                Row(Picture(Art.Gold, 72), Headline().Tint(Palette.Gold).As(out m_currencyCount)).Named("Currency").Centered()
                    .As(out m_currency),
                Headline().Named("ItemName").Sized(TextSize.Large).Tint(Palette.Gold).As(out m_itemName),
                Caption().Named("ItemDesc").Wrapped().As(out m_itemDesc))
            .Part("Title", out m_upName);
    }

    private void MakeRoomFor(int cells)
    {
        // The integer division rounds up: 12 cells give 16 / 5 = 3 rows. From 31 cells on it gives
        // 7 or more, which is cut to 6.5.
        float rows = Math.Min((cells + Columns - 1) / Columns, MostRowsShown);
        // Three rows take 3 * 192 - 20 = 556. No cells would give -20, hence the floor of 0.
        m_gridView.Rect.Height = Math.Max(0, rows * (CellSide + CellGap) - CellGap);
        // Stopped before the offset is reset, so that a scroll still under way cannot carry the
        // new list from its top.
        m_scrollView.StopMovement();
        m_scrollView.Offset = Vector2.Zero;
    }
}
