/*
 * Lays out a column's card: name, level and bonus above, the items and the upgrade button below.
 * The red dot tree and the lock are handed out to fields, and SetContent binds both to the column
 * on display.
 */
namespace Tidemarch.Game.UI.Shop.PictureBook;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class PictureBookBar
{
    public Node Layout()
    {
        // Has to be set before a column is shown, because SetContent fills the item grid from this
        // prototype.
        Prefab_CommonIcon = CellPrototype<BaseIconItem_PictureBook>(CellSize);
        // The gold picture comes first, so it lies behind the content when an upgrade lights the
        // card. The button's states are listed with the same constants that ChangeButtonState
        // receives, so the two must change together.
        return Card(
                Picture(Art.CardGold).Named("UpdateState").Fill().As(out UpdateState),
                Row(
                    Heading().Named("Name").Sized(TextSize.Medium).As(out Colume_Txt),
                    Figure().Named("Level").Sized(TextSize.Normal).As(out Level_Txt),
                    Spacer(),
                    Pill(Picture(null, 52).Named("Logo").As(out LogoImg),
                            Caption().Named("Attribute").Sized(TextSize.Small).As(out Attribute_Txt))
                        .On(Art.CardNavy).Pad(Spacing, Hairline, Margin, Snug)),
                Row(
                        Row().Named("Items").On(Art.Inset).Pad(Spacing).Gap(Roomy).Centered().MinSize(0, CellSize + 28).Flex()
                            .Cells(out PictureBookBarGrid),
                        StateButton([(Upgradable, ButtonColor.Gold), (UpToDate, ButtonColor.Grey)], ButtonText(TextId.Upgrade))
                            .Named("UpgradeBtn").Width(250).As(out m_UpgradeButton).Badged(out redPointTree)
                            .Set<KestroButton>(button => button.onClick.Bind(OnClickUpgrade)))
                    .Gap(Margin))
            .Pad(Margin, Spacing, Margin, 28).Gap(Snug).Locked(out lockerUI, lockId: 0);
    }
}
