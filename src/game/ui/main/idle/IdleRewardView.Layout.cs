/*
 * Stacks the gold plaque over the item tray, whose note shows when there are no items, and makes
 * the cell prototype that Show hands to the grid.
 */
namespace Tidemarch.Game.UI.Main.Idle;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class IdleRewardView
{
    public Node Layout()
    {
        CommonIcon = Prototype<CanClickIconItem>();
        return Column(
                Plaque(Row(Picture(Art.Gold, 80), Headline().Named("Gold").Tint(Palette.Gold).As(out EarningsCount)).Centered()),
                RewardTray(out Content).Add(Note(TextId.IdleNoItems).Centered().Fill(40).As(out m_noItems)))
            .Gap(Roomy);
    }
}
